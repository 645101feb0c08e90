namespace Dunko.Engine.Ui;

/// <summary>Swallows clicks and touches, as the backdrop of a pop-up does.</summary>
public sealed class PointerBlocker : PointerTarget;
