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
    public string store = "";
}
