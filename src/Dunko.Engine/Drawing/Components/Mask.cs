namespace Dunko.Engine.Drawing;

/// <summary>Clips the children of its object to the object's rectangle.</summary>
public sealed class Mask : Component;
