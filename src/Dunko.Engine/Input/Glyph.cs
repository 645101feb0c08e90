namespace Dunko.Engine.Input;

/// <summary>The picture of a key or button: a sprite, and the label (often none) to be written on it.</summary>
public sealed record Glyph(string Sprite, string Label = "");
