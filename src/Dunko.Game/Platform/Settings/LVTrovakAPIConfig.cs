namespace Dunko.Game.Platform;

/// <summary>Where the account service is and who the game is to it.</summary>
public sealed class LVTrovakAPIConfig
{
    /// <summary>Empty: the account service inside the game answers, on a loopback port.</summary>
    public string apiUri = "";
    public string ssoUri = "";
    public string authorizeEndPoint = "authorize";
    public string tokenEndPoint = "auth/v1/token";
    public string androidClientId = "";
    public string androidSecret = "";
    public string androidRedirectUri = "";

    /// <summary>A file that holds a refresh token for the silent sign-in, if any.</summary>
    public string tokenFile = "";

    public string redirectURL
    {
        get
        {
            if (androidRedirectUri.Length == 0)
                androidRedirectUri = "lvlv" + androidClientId + "://auth";
            return androidRedirectUri;
        }
    }

    public string loginURL => ssoUri + authorizeEndPoint;
    public string tokenURL => apiUri + tokenEndPoint;
    public string clientId => androidClientId;
    public string secret => androidSecret;
}
