/*
 * Exercises DataFile on real files in a temporary folder that each test owns and Dispose removes:
 * what it refuses to open, its size limit and its text decoding.
 */
namespace Dunko.Engine.Tests;

public sealed class DataFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("dunko-").FullName;

    private string FilePath => Path.Combine(folder, "file.json");

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless")]
    public void What_is_no_plain_file_is_refused_at_once(string kind)
    {
        // OddFile puts the named oddity at the path and notes whether a reader waited on it, so a
        // refusal that comes only after blocking fails too.
        using var odd = OddFile.At(FilePath, kind);

        Assert.Throws<IOException>(() => DataFile.Read(FilePath));
        Assert.Throws<IOException>(() => DataFile.RequirePlain(FilePath));
        Assert.False(odd.WasWaitedOn);
    }

    [Fact]
    public void A_file_is_read_whole_up_to_its_limit_and_refused_above_it()
    {
        File.WriteAllBytes(FilePath, new byte[100_000]);

        // The limit is inclusive: 100,000 bytes pass at 100,000 and throw at 99,999.
        Assert.Equal(100_000, DataFile.Read(FilePath, maxBytes: 100_000)!.Length);
        Assert.Throws<IOException>(() => DataFile.Read(FilePath, maxBytes: 99_999));
        Assert.Null(DataFile.Read(Path.Combine(folder, "absent.json")));
    }

    [Fact]
    public void Text_loses_its_byte_order_mark_as_an_editor_may_write_one()
    {
        File.WriteAllText(FilePath, "{}", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal("{}", DataFile.ReadText(FilePath));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
