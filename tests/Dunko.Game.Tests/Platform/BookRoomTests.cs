namespace Dunko.Game.Tests;

/// <summary>However long a flood of creations goes on, it leaves the player room to make an account in the game.</summary>
public sealed class BookRoomTests : IDisposable
{
    private readonly ServiceUnderTest service = new(new ServiceLimits { Accounts = 4, AccountsKeptForTheGame = 2 });

    public void Dispose() => service.Dispose();

    [Fact]
    public async Task Others_fill_the_book_only_up_to_the_places_kept_for_the_game()
    {
        string bearer = await service.AnonymousToken();
        async Task<int> Create(string name, bool asTheGame) => (await service.Json("accounts/v1",
            $"{{\"email\":\"{name}@example.com\",\"password\":\"a good password\",\"maturity_rating\":\"M2\"}}", bearer,
            asTheGame)).Status;

        // This computer's profile holds the first place, a stranger the second, and the last two are the game's.
        Assert.Equal(201, await Create("flood0", asTheGame: false));
        Assert.Equal(403, await Create("flood1", asTheGame: false));
        Assert.Equal(201, await Create("player", asTheGame: true));
        Assert.Equal(201, await Create("friend", asTheGame: true));
        Assert.Equal(403, await Create("another", asTheGame: true));
    }
}
