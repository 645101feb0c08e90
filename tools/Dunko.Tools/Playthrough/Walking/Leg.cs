namespace Dunko.Tools;

/// <summary>One press of a direction on a way, and where the bird stands after it.</summary>
public readonly record struct Leg(Direction Way, Spot To);
