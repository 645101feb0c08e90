namespace Dunko.Game.Platform;

/// <summary>The account menu of the game's scenes.</summary>
public sealed class CogMenu : Component
{
    public string accountDeletionUrl = "";

    public void LogOut() => SceneManager.Load("sign_in");

    public void DeleteAccount() => Runtime.Host.OpenUrl(accountDeletionUrl);
}
