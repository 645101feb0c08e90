namespace Dunko.Game.Core;

/// <summary>The rules that a match is played by; <see cref="SinglePlayer"/> is the story.</summary>
public enum GameMode
{
    Normal,
    Coins,
    Paint,
    None,
    SinglePlayer,
}
