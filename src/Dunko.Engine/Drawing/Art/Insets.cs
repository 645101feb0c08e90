namespace Dunko.Engine.Drawing;

/// <summary>The borders of a nine-sliced sprite, which keep their size when it is stretched.</summary>
internal readonly record struct Insets(float Left, float Top, float Right, float Bottom);
