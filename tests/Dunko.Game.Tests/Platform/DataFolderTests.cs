/*
 * Puts pipes, endless devices, folders and damaged or huge files where the game expects its own,
 * then checks that it still starts, what it rescues and what it tells the player. The odd item is
 * placed before the launch, because the files are read during the start. Most tests then run until
 * the game is entered and read the on-screen notice, while the tests of broken content look at the
 * console or at the list of problems. What a test opens is mostly handed to Keep, which has it
 * disposed of when the test ends.
 */
using System.Text.Json.Nodes;
using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>The start with odd things in the data folder, and with broken files of the game's own.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Serves both as the source named in the settings and as the name of the odd file; the two
    /// must agree or the game would never meet it.
    /// </summary>
    private const string RemoteSource = "remote.json";

    private readonly List<IDisposable> cleanUp = [];

    public void Dispose()
    {
        // The last item kept goes first, so a game ends before the folder it runs in is deleted.
        foreach (var item in Enumerable.Reverse(cleanUp))
            item.Dispose();
    }

    [Theory]
    [InlineData(Configuration.FileName, "pipe")]
    [InlineData(Configuration.FileName, "endless")]
    [InlineData(RemoteLoggingOptions.FileName, "pipe")]
    [InlineData(RemoteLoggingOptions.FileName, "endless")]
    [InlineData(LocalLog.FileName, "pipe")]
    [InlineData(AnalyticsFileClient.FileName, "pipe")]
    [InlineData(LocalAccountBook.FileName, "pipe", "accounts_read_only")]
    [InlineData(LocalAccountBook.FileName, "endless", "accounts_read_only")]
    [InlineData(RemoteSource, "pipe")]
    [InlineData(RemoteSource, "endless")]
    public void A_pipe_or_an_endless_device_in_place_of_a_file_neither_hangs_nor_fills_the_memory(
        string file, string kind, string? told = null)
    {
        // Not handed to Keep, as the game has to end inside this method, before the odd file does.
        var signIn = new SignInGame(new JsonObject { ["remoteConfig"] = new JsonObject { ["source"] = RemoteSource } });
        using var odd = OddFile.At(Path.Combine(signIn.DataFolder, file), kind);
        string? shown;

        // The pipe's other end has to outlast the game, which writes some files as it quits.
        using (signIn)
        {
            signIn.Launch().Settle(() => SignInGame.InGame);
            // Read while the game still runs, since the notice is one of its objects.
            shown = Notice.Shown;
        }

        // Asked only after the game has quit, so that what it writes at the end counts too.
        Assert.False(odd.WasWaitedOn);
        Assert.Equal(told, shown);
    }

    /// <summary>
    /// A damaged file with a good copy is replaced without a word. A folder in its place still lets
    /// the copy be read, but nothing can be saved.
    /// </summary>
    [Theory]
    [InlineData("pipe", true, "progress_read_only")]
    [InlineData("endless", true, "progress_read_only")]
    [InlineData("folder", true, "progress_cannot_save")]
    [InlineData("damaged", true, null)]
    [InlineData("damaged", false, "progress_lost")]
    public void Progress_that_cannot_be_read_or_saved_is_told_once_on_screen(string kind, bool withCopy, string? told)
    {
        var signIn = Keep(new SignInGame());
        string store = Path.Combine(signIn.DataFolder, Prefs.FileName);
        File.WriteAllText(store + PrefsStore.BackupSuffix, withCopy ? """{ "dunko_feathers": 5 }""" : "{ damaged too");
        if (kind == "damaged")
            File.WriteAllText(store, "{ damaged");
        using var odd = kind == "damaged" ? null : OddFile.At(store, kind);

        signIn.Launch().Settle(() => SignInGame.InGame);
        signIn.Game.Step();

        Assert.Equal(told, Notice.Shown);
        // The five feathers exist only in the copy, so finding them proves that it was read.
        Assert.Equal(withCopy ? 5 : 0, Persistence.instance.FeathersCount);
        signIn.Game.Run(StoreNotice.ShowSeconds);
        Assert.Null(Notice.Shown);
    }

    /// <summary>
    /// A book of three accounts (this computer's profile, Ann's and Bea's) and its copy, then something else in the book's
    /// place. Whatever it is, every account of a good copy is kept, a new account is made only where the next start finds
    /// it, and the player is told when accounts cannot be read or kept.
    /// </summary>
    [Theory]
    [InlineData("pipe", true, "accounts_read_only")]
    [InlineData("endless", true, "accounts_read_only")]
    [InlineData("large", true, "accounts_read_only")]
    [InlineData("folder", true, "accounts_cannot_save")]
    [InlineData("empty", true, null)]
    [InlineData("truncated", true, null)]
    [InlineData("pipe", false, "accounts_read_only")]
    [InlineData("empty", false, "accounts_lost")]
    [InlineData("truncated", false, "accounts_lost")]
    public async Task An_account_book_that_cannot_be_read_keeps_every_account_of_its_copy(
        string kind, bool withCopy, string? told)
    {
        var signIn = Keep(new SignInGame());
        string book = Path.Combine(signIn.DataFolder, LocalAccountBook.FileName);
        // The game's own class makes the book, and opening it in an empty folder adds the profile
        // account, so Ann and Bea bring it to three.
        var prepared = LocalAccountBook.Open(signIn.DataFolder);
        foreach (string name in Players)
            prepared.accounts.Add(LocalAccountBook.WithPassword(new LocalAccount { id = name, email = Email(name) }, Password));
        prepared.Save();
        // Taken before the book is replaced: the truncated case is cut from these bytes, and the
        // damaged file is compared with them later.
        byte[] whole = File.ReadAllBytes(book);
        if (!withCopy)
            File.Delete(book + PrefsStore.BackupSuffix);
        using var odd = PutInPlace(book, kind, whole);
        var client = new ServiceClient();

        signIn.Launch().Settle(() => SignInGame.InGame);
        signIn.Game.Step();
        string? shown = Notice.Shown;
        // The profile counts as one and each player who can sign in as one more, so a good copy
        // gives 1 + 2 = 3. Without a copy the profile gets a new id and the sum is 0.
        int kept = (UserDataCache.AccountId == prepared.profileAccountId ? 1 : 0) + await SignsIn(client, Players);
        string newAccount = $$"""{"email":"{{Email("cal")}}","password":"{{Password}}","maturity_rating":"M2"}""";
        var (made, _) = await client.Json("accounts/v1", newAccount, await client.AnonymousToken());
        // A second start shows whether the new account was really saved and did not live only in
        // memory.
        signIn.Game.Restart();
        signIn.Launch().Settle(() => SignInGame.InGame);
        int keptAfter = await SignsIn(client, [.. Players, "cal"]);

        Assert.Equal((told, withCopy ? 3 : 0), (shown, kept));
        // A lost book may be written anew, so it takes accounts; one that cannot be read or saved
        // must refuse them. An empty book without a copy gives 201 and then 0 + 1 = 1 sign-in,
        // while a pipe with a copy gives 403 and 2 + 0 = 2.
        bool keepsNew = told is not ("accounts_read_only" or "accounts_cannot_save");
        Assert.Equal((keepsNew ? 201 : 403, (withCopy ? 2 : 0) + (keepsNew ? 1 : 0)), (made, keptAfter));
        // The unreadable book is set aside byte for byte, not thrown away.
        if (kind is "empty" or "truncated")
            Assert.Equal(kind == "empty" ? [] : whole[..(whole.Length / 2)], File.ReadAllBytes(book + PrefsStore.DamagedSuffix));
        Assert.False(odd?.WasWaitedOn ?? false);
    }

    private const string Password = "a good password";
    private static readonly string[] Players = ["ann", "bea"];

    private static string Email(string name) => name + "@example.com";

    private static async Task<int> SignsIn(ServiceClient client, IEnumerable<string> names)
    {
        int count = 0;
        foreach (string name in names)
            count += (await client.SignIn(Email(name), Password)).Status == 200 ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Gives null for ordinary files, which have no other end to watch or close.
    /// </summary>
    private static OddFile? PutInPlace(string path, string kind, byte[] whole)
    {
        switch (kind)
        {
            case "empty":
                File.WriteAllBytes(path, []);
                return null;
            case "truncated":
                File.WriteAllBytes(path, whole[..(whole.Length / 2)]);
                return null;
            case "large":
                // Sets the length to 100 * 1,048,576 = 104,857,600 bytes without writing any
                // content.
                using (var large = new FileStream(path, FileMode.Create))
                    large.SetLength(100 << 20);
                return null;
            default:
                return OddFile.At(path, kind);
        }
    }

    [Fact]
    public void The_files_passed_over_before_the_log_file_opens_are_named_in_it()
    {
        var signIn = Keep(new SignInGame());
        string Data(string file) => Path.Combine(signIn.DataFolder, file);
        File.WriteAllText(Data(Configuration.FileName), "{ broken");
        File.WriteAllText(Data(Prefs.FileName), "{ broken");
        using var odd = OddFile.At(Data(LocalAccountBook.FileName), "pipe");

        signIn.Launch().Settle(() => SignInGame.InGame);

        string[] log = File.ReadAllLines(LocalLog.FilePath);
        // The space after the path keeps longer names that begin alike, such as that of a copy,
        // from matching. Single demands exactly one line for each file.
        foreach (string file in new[] { Configuration.FileName, Prefs.FileName, LocalAccountBook.FileName })
            Assert.Single(log, line => line.Contains(Data(file) + " ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_given_as_the_data_folder_is_told_before_anything_is_saved()
    {
        string file = Path.Combine(Keep(new Folder()).Path, "data");
        File.WriteAllText(file, "");
        var game = Keep(new GameDriver(dataFolder: file));

        // No frame is run after this, so the notice must already be up when the launch returns.
        game.Launch();

        Assert.Equal("progress_cannot_save", Notice.Shown);
    }

    [Theory]
    [InlineData("Platform/settings.json", "{ \"productName\": ")]
    [InlineData("Platform/settings.json", "{ \"cipherKey\": \"short\" }")]
    [InlineData("Scenes/sign_in.yaml", "")]
    [InlineData("Scenes/sign_in.yaml", "# Nothing but a comment.\n")]
    public void A_broken_file_of_the_game_ends_the_start_with_its_name(string file, string content)
    {
        string folder = Keep(new Folder()).Path;
        // Works on a copy, as the next step overwrites one of the content files.
        CopyFolder(Repository.Content, Path.Combine(folder, "content"));
        File.WriteAllText(Path.Combine(folder, "content", file), content);
        var console = new StringWriter();
        DunkoGame.Boot(new RuntimeOptions
        {
            ContentFolder = Path.Combine(folder, "content"), DataFolder = Path.Combine(folder, "data"), Strict = false,
            Console = console,
        });
        // Kept after the folder and so disposed of before it, which stops the runtime while its
        // files still exist.
        Keep(new Shutdown());

        // As the executable does, which prints what ends the start.
        try
        {
            DunkoGame.Launch();
            // The start may end by an exception or by a request to quit. The limit of 600 frames
            // keeps a start that does neither from running for ever.
            for (int frame = 0; frame < 600 && !Runtime.QuitRequested; frame++)
                Runtime.Step();
        }
        catch (ContentException error)
        {
            console.Write(error.Message);
        }

        Assert.True(Runtime.HasGivenUp);
        Assert.Contains(file, console.ToString());
    }

    [Fact]
    public void The_check_fails_an_emptied_scene()
    {
        string folder = Keep(new Folder()).Path;
        Directory.CreateDirectory(Path.Combine(folder, "Scenes"));
        File.WriteAllText(Path.Combine(folder, "Scenes", "sign_in.yaml"), "# Emptied.\n");
        DunkoGame.Boot(new RuntimeOptions { ContentFolder = folder });
        Keep(new Shutdown());

        // Looks for this one problem among the others, as a content folder with a single file may
        // well have more.
        Assert.Contains("Scenes/sign_in.yaml: the file is empty", ContentCheck.Run().Problems);
    }

    /// <summary>
    /// Looked up at every use, so it belongs to the game now running; without one, reading it
    /// fails.
    /// </summary>
    private static StoreNotice Notice => GameObject.FindComponent<StoreNotice>()!;

    private static void CopyFolder(string from, string to)
    {
        // The folders are made first, because File.Copy does not create the one it copies into.
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }

    /// <summary>
    /// Returns the item, so that it can be made and registered in one expression.
    /// </summary>
    private T Keep<T>(T item) where T : IDisposable
    {
        cleanUp.Add(item);
        return item;
    }

    private sealed class Folder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("dunko-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }

    /// <summary>
    /// Lets the static runtime take its turn in the clean-up like any other item.
    /// </summary>
    private sealed class Shutdown : IDisposable
    {
        public void Dispose() => Runtime.Shutdown();
    }
}
