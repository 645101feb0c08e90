namespace Dunko.Game.Match;

/// <summary>The frame in which a player was knocked out for good, or -1 when it is not known.</summary>
public readonly record struct DeathData(int playerID, int deathFrame);
