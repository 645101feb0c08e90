namespace Dunko.Engine.Drawing;

/// <summary>A missing or broken piece of art; the message names the file, and the line where there is one.</summary>
public sealed class ArtException(string message) : Exception(message);
