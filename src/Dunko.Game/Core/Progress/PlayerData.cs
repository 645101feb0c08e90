namespace Dunko.Game.Core;

/// <summary>One player of the line-up chosen in the menus.</summary>
public sealed class PlayerData
{
    /// <summary>The chosen character, counted from 0.</summary>
    public int playerId;

    /// <summary>The input player that drives it; -1 for a bot.</summary>
    public int inputId;

    public BombType bombType;
    public int team;
    public string? username;
}
