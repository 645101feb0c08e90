namespace Dunko.Engine.Drawing;

/// <summary>Where lines of text sit across their rectangle.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
