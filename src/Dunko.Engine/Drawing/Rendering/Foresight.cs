namespace Dunko.Engine.Drawing;

/// <summary>Where a shape that may show soon stands with the atlas.</summary>
internal enum Foresight
{
    /// <summary>It has a raster, drawn ahead or shown, or has nothing to draw: there is no need to look ahead for it.</summary>
    Done,

    /// <summary>The spare threads have enough to draw for now; it is drawn in a later frame.</summary>
    Busy,
}
