namespace Dunko.Game.Platform;

/// <summary>An account of the service inside the game. The password is kept only as a salted, slow hash.</summary>
public sealed class LocalAccount
{
    public string id = "";
    public string zqwId = "";
    public string email = "";
    public string phone = "";
    public string salt = "";
    public string hash = "";
}
