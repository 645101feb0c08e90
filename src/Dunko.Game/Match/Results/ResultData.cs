namespace Dunko.Game.Match;

/// <summary>One player's place in a finished match: 1 is best, and ties share a place.</summary>
public sealed record ResultData(int playerID, int position);
