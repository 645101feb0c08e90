namespace Dunko.Game.Match;

/// <summary>One of the balls that show stamina over a character.</summary>
public sealed class StaminaBall
{
    public Image fillImg = null!;
    public Image borderImg = null!;
}
