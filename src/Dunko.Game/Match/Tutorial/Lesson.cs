namespace Dunko.Game.Match;

/// <summary>The kinds of lesson, in the order of their hints and on-screen buttons.</summary>
public enum Lesson { Move, Drop, Reflect, Shield, Parry, Stun }
