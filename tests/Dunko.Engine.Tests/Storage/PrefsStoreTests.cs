/*
 * Tests PrefsStore on real files in a temporary folder, and Prefs through a runtime booted on that
 * folder. Save writes through a store of its own, so each PrefsStore opened afterwards shows what
 * reached the disk. A single Save leaves both the main file and a backup, which the tests then
 * damage or block separately.
 */
namespace Dunko.Engine.Tests;

public sealed class PrefsStoreTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("dunko-").FullName;

    /// <summary>
    /// Uses Prefs.FileName so that a runtime whose DataFolder is this folder opens the same file
    /// that Save wrote.
    /// </summary>
    private string FilePath => Path.Combine(folder, Prefs.FileName);

    [Fact]
    public void Values_keep_their_kind_and_only_the_owner_can_read_them()
    {
        Save(("world", 3), ("code", "3"));

        var store = new PrefsStore(FilePath);

        Assert.Equal((3, "3"), (store.Get("world"), store.Get("code")));
        // Covers the backup as well as the main file. Unix modes do not exist on Windows, where
        // reading them throws.
        foreach (string file in Directory.GetFiles(folder))
        {
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    /// <summary>
    /// Damage takes several forms: no content, a bare null, JSON cut short, a value of an
    /// unsupported kind, and 1e99, which is valid JSON but fits no int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "world": 3""")]
    [InlineData("""{ "world": [1] }""")]
    [InlineData("""{ "world": 1e99 }""")]
    public void A_damaged_store_is_set_aside_for_the_last_good_copy(string damage)
    {
        Save(("world", 3));
        File.WriteAllText(FilePath, damage);

        Assert.Equal(3, new PrefsStore(FilePath).Get("world"));
        Assert.Equal(damage, File.ReadAllText(FilePath + PrefsStore.DamagedSuffix));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless")]
    public void A_store_that_is_no_plain_file_leaves_the_copy_in_use_and_is_never_saved_over(string kind)
    {
        Save(("world", 3));
        using var odd = OddFile.At(FilePath, kind);

        // Set changes only the value in memory here. The backup still holds 3 after Save, and the
        // odd file is not waited on.
        var store = new PrefsStore(FilePath);
        store.Set("world", 4);
        store.Save();

        var copy = new PrefsStore(FilePath + PrefsStore.BackupSuffix);
        Assert.Equal((StoreProblem.ReadOnly, 3, false), (store.Problem, copy.Get("world"), odd.WasWaitedOn));
        Assert.Equal(4, store.Get("world"));
    }

    [Fact]
    public void Both_copies_damaged_are_a_loss_and_one_whole_copy_is_none()
    {
        Save(("world", 3));
        File.WriteAllText(FilePath, "{ broken");
        Assert.Equal(StoreProblem.None, new PrefsStore(FilePath).Problem);

        // Opening the store above set the broken file aside, so the main file has to be broken
        // afresh before both copies are bad.
        File.WriteAllText(FilePath, "{ broken");
        File.WriteAllText(FilePath + PrefsStore.BackupSuffix, "{ broken too");
        var store = new PrefsStore(FilePath);

        Assert.Equal((StoreProblem.Lost, null), (store.Problem, store.Get("world")));
    }

    [Fact]
    public void A_file_in_place_of_the_folder_cannot_be_saved_to_and_says_so_before_the_first_save()
    {
        // A plain file stands where the parent folder should be, so the problem is already known
        // when the store is opened.
        string file = Path.Combine(folder, "data");
        File.WriteAllText(file, "");

        var store = new PrefsStore(Path.Combine(file, Prefs.FileName));
        Assert.Equal(StoreProblem.CannotSave, store.Problem);
        store.Set("world", 4);
        store.Save();

        Assert.Equal(StoreProblem.CannotSave, store.Problem);
    }

    [Fact]
    public void An_unwritable_store_is_reported_once_and_the_old_file_stays_whole()
    {
        Save(("world", 3));
        // A folder under the draft's name blocks the draft that Save writes first, so the main
        // file is not touched.
        Directory.CreateDirectory(FilePath + ".tmp");
        int complaints = 0;
        Log.Written += (_, _) => complaints++;
        var store = new PrefsStore(FilePath);

        store.Set("world", 4);
        store.Save();
        store.Save();

        // Tuple items are evaluated left to right, so complaints is read before the last store is
        // opened and cannot count anything that one logs.
        Assert.Equal((1, 4, 3), (complaints, store.Get("world"), new PrefsStore(FilePath).Get("world")));
        Assert.Equal(StoreProblem.CannotSave, store.Problem);
    }

    [Fact]
    public void A_folder_in_place_of_the_store_leaves_the_new_values_in_the_copy_and_no_draft_about()
    {
        Save(("world", 3));
        File.Delete(FilePath);
        // A folder cannot be replaced by the draft, so 4 reaches the disk only in the backup,
        // where the next store finds it.
        Directory.CreateDirectory(FilePath);
        var store = new PrefsStore(FilePath);

        store.Set("world", 4);
        store.Save();

        Assert.Equal(4, new PrefsStore(FilePath).Get("world"));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    [Fact]
    public void Quitting_saves_and_a_deleted_value_is_left_in_no_file()
    {
        Save(("token", "secret"));
        Runtime.Boot(Runtime.Options with { DataFolder = folder });

        Prefs.Delete("token");
        Runtime.Shutdown();

        // Looks through the backup too, which held the secret after the first Save.
        Assert.All(Directory.GetFiles(folder), file => Assert.DoesNotContain("secret", File.ReadAllText(file)));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_or_out_of_bounds_is_set_aside_with_one_log_line_each()
    {
        Save(("best", "three"), ("count", int.MaxValue), ("name", 7));
        Runtime.Boot(Runtime.Options with { DataFolder = folder });
        var lines = new List<string>();
        Log.Written += (_, line) => lines.Add(line);

        // "best" is read twice but logged once; "count" is clamped from int.MaxValue to 3; "name"
        // holds a number, so the default is returned. That makes three lines.
        var read = (
            Prefs.GetInt("best", -1), Prefs.GetInt("best", -1), Prefs.GetInt("count", 0, 0, 3), Prefs.GetString("name", "none"));

        Assert.Equal((-1, -1, 3, "none"), read);
        Assert.Equal(3, lines.Count);
        Assert.Contains(lines, line => line.Contains("best") && line.Contains("three"));
    }

    public override void Dispose()
    {
        // The base goes first, as the runtime may have been booted on this folder and must be done
        // with it before it is deleted.
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private void Save(params (string Key, object Value)[] entries)
    {
        var store = new PrefsStore(FilePath);
        foreach (var (key, value) in entries)
            store.Set(key, value);
        store.Save();
    }
}
