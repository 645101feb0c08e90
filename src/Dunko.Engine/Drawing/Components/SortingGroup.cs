namespace Dunko.Engine.Drawing;

/// <summary>Draws its object, and everything below it, at a sorting order of its own instead of in tree order.</summary>
public sealed class SortingGroup : Component, ILayer
{
    public int SortingOrder { get; set; }
}
