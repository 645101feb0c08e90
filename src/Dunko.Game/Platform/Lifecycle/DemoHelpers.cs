namespace Dunko.Game.Platform;

/// <summary>Forgets the stored sign-in; nothing in the game binds it.</summary>
public sealed class DemoHelpers : Component
{
    public void ClearStoredKeys()
    {
        UserDataCache.ClearStoredKeys();
        Log.Info("The stored sign-in has been deleted.");
    }
}
