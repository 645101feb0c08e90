namespace Dunko.Game.Platform;

/// <summary>
/// Where the silent sign-in finds a refresh token: the token file of the settings, or else, with the service inside the game,
/// the profile of this computer. That profile's token is never offered to a configured service.
/// </summary>
public static class CredentialsProvider
{
    public static string? GetRefreshToken(LVTrovakAPIConfig settings)
    {
        if (settings.tokenFile.Length > 0 && DataFile.ReadText(settings.tokenFile) is { } token)
            return token.Trim();
        return LocalAccountService.At(settings.apiUri)?.ProfileRefreshToken;
    }
}
