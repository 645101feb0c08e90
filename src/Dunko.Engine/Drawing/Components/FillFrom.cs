namespace Dunko.Engine.Drawing;

/// <summary>Where a partly filled image starts. A radial fill runs clockwise from the top.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    Radial,
}
