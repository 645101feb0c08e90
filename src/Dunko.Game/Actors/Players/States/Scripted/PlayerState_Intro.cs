namespace Dunko.Game.Actors;

/// <summary>Waits for the match to begin.</summary>
public sealed class PlayerState_Intro : PlayerState;
