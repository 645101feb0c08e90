using System.Text.Json.Nodes;
using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>The start with odd things in the data folder, and with broken files of the game's own.</summary>
public sealed class DataFolderTests : IDisposable
{
    private const string RemoteSource = "remote.json";

    private readonly List<IDisposable> cleanUp = [];

    public void Dispose()
    {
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
    [InlineData(LocalAccountBook.FileName, "pipe")]
    [InlineData(LocalAccountBook.FileName, "endless")]
    [InlineData(RemoteSource, "pipe")]
    [InlineData(RemoteSource, "endless")]
    public void A_pipe_or_an_endless_device_in_place_of_a_file_neither_hangs_nor_fills_the_memory(string file, string kind)
    {
        var signIn = new SignInGame(new JsonObject { ["remoteConfig"] = new JsonObject { ["source"] = RemoteSource } });
        using var odd = OddFile.At(Path.Combine(signIn.DataFolder, file), kind);
        string? shown;

        // The pipe's other end has to outlast the game, which writes some files as it quits.
        using (signIn)
        {
            signIn.Launch().Settle(() => SignInGame.InGame);
            shown = Notice.Shown;
        }

        Assert.False(odd.WasWaitedOn);
        Assert.Null(shown);
    }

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
        Assert.Equal(withCopy ? 5 : 0, Persistence.instance.FeathersCount);
        signIn.Game.Run(StoreNotice.ShowSeconds);
        Assert.Null(Notice.Shown);
    }

    [Fact]
    public void A_file_given_as_the_data_folder_is_told_before_anything_is_saved()
    {
        string file = Path.Combine(Keep(new Folder()).Path, "data");
        File.WriteAllText(file, "");
        var game = Keep(new GameDriver(dataFolder: file));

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
        CopyFolder(Repository.Content, Path.Combine(folder, "content"));
        File.WriteAllText(Path.Combine(folder, "content", file), content);
        var console = new StringWriter();
        DunkoGame.Boot(new RuntimeOptions
        {
            ContentFolder = Path.Combine(folder, "content"), DataFolder = Path.Combine(folder, "data"), Strict = false,
            Console = console,
        });
        Keep(new Shutdown());

        // As the executable does, which prints what ends the start.
        try
        {
            DunkoGame.Launch();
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

        Assert.Contains("Scenes/sign_in.yaml: the file is empty", ContentCheck.Run().Problems);
    }

    private static StoreNotice Notice => GameObject.FindComponent<StoreNotice>()!;

    private static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }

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

    private sealed class Shutdown : IDisposable
    {
        public void Dispose() => Runtime.Shutdown();
    }
}
