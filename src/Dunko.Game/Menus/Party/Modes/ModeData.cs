namespace Dunko.Game.Menus;

/// <summary>A game mode on the mode screen. Its name makes the text keys and the picture clips of its card.</summary>
public sealed class ModeData
{
    public string modeName = "";
}
