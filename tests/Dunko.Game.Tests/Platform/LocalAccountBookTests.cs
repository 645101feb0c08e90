namespace Dunko.Game.Tests;

public sealed class LocalAccountBookTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("dunko-").FullName;

    private string FilePath => Path.Combine(folder, LocalAccountBook.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("""{ "secret": "s", "profileRefre""")]
    [InlineData("""{ "secret": null, "accounts": null }""")]
    [InlineData("""{ "secret": "s", "profileRefreshToken": "t", "accounts": [null] }""")]
    [InlineData("null")]
    public void A_damaged_book_is_set_aside_and_a_working_one_takes_its_place(string damage)
    {
        File.WriteAllText(FilePath, damage);

        var book = LocalAccountBook.Open(folder);

        Assert.Contains(book.accounts, account => account.id == book.profileAccountId);
        Assert.Equal(damage, File.ReadAllText(FilePath + PrefsStore.DamagedSuffix));
        Assert.Equal(book.profileRefreshToken, LocalAccountBook.Open(folder).profileRefreshToken);
    }

    [Fact]
    public void A_book_that_lost_the_profile_of_this_computer_gets_a_new_one_and_keeps_its_accounts()
    {
        File.WriteAllText(FilePath, """
            { "secret": "s", "profileRefreshToken": "t", "profileAccountId": "gone",
              "accounts": [{ "id": "kept", "email": "bea@example.com" }] }
            """);

        var book = LocalAccountBook.Open(folder);

        Assert.Contains(book.accounts, account => account.id == book.profileAccountId);
        Assert.Contains(book.accounts, account => account.email == "bea@example.com");
    }

    [Fact]
    public void A_damaged_book_that_cannot_be_set_aside_is_left_as_it_is()
    {
        File.WriteAllText(FilePath, "{ \"secret\": ");
        Directory.CreateDirectory(Path.Combine(FilePath + PrefsStore.DamagedSuffix, "in the way"));

        var book = LocalAccountBook.Open(folder);
        book.Save();

        Assert.Contains(book.accounts, account => account.id == book.profileAccountId);
        Assert.Equal("{ \"secret\": ", File.ReadAllText(FilePath));
    }
}
