namespace Dunko.Game.Platform;

/// <summary>The settings-store keys of the sign-in, the app version and the analytics queue; each name is its key.</summary>
public enum DataKeys
{
    IV = 0,
    AccessToken = 1,
    AccountId = 2,
    AppVersion = 3,
    ZQWId = 4,
    OfflineEventQueue = 7,
}
