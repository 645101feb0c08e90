namespace Dunko.Game.Platform;

/// <summary>Blocks an outdated game; its one button opens the store page.</summary>
public sealed class UpdateGameView : Component
{
    public void UpdateMyApp() => Pages.Open(Configuration.Current.pages.store);
}
