namespace Dunko.Tools;

/// <summary>Something that a soak found wrong with the game, as opposed to a fault thrown by the game itself.</summary>
public sealed class SoakFailure(string message) : Exception(message);
