namespace Dunko.Game.Platform;

/// <summary>The pages that the game opens in the browser. An empty address is a page that is not offered.</summary>
public sealed class PageSettings
{
    public string help = "";
    public string resetPassword = "";
    public string terms = "";
    public string privacy = "";
    public string gamesTerms = "";
    public string gamesPrivacy = "";
    public string accountDeletion = "";

    /// <summary>The page on which the player leaves a review: a whole address, apart from the store's base of the update.</summary>
    public string store = "";
}
