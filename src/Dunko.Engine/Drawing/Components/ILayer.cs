namespace Dunko.Engine.Drawing;

/// <summary>Lifts or lowers its object and all below it in the picture. Zero keeps the order of the layer it lies in.</summary>
internal interface ILayer
{
    int SortingOrder { get; }
}
