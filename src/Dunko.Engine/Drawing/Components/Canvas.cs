namespace Dunko.Engine.Drawing;

/// <summary>Makes its object's rectangle fill the screen, measured in the units that its layout was made in.</summary>
public sealed class Canvas : Component, ILayer
{
    private Vector2 referenceSize = new(1920, 1080);
    private bool isFitted;

    public Vector2 ReferenceSize
    {
        get => referenceSize;
        set
        {
            referenceSize = value;
            if (isFitted)
                FitToScreen();
        }
    }

    /// <summary>Higher orders are drawn on top; equal ones in the order of their scenes and objects.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether the controls on it can be clicked and touched.</summary>
    public bool ReceivesPointer { get; set; } = true;

    protected override void OnCreate() => FitToScreen();

    private void FitToScreen()
    {
        var screen = new Vector2(Screen.Width, Screen.Height);
        float scale = ScaleOnScreen(this);
        Transform.AnchorMin = Transform.AnchorMax = Transform.Pivot = new Vector2(0.5f);
        Transform.SizeDelta = screen / scale;
        Transform.LocalScale = new Vector2(scale / ScaleOnScreen(Transform.Parent?.GetComponentInParent<Canvas>()));
        isFitted = true;
    }

    private static float ScaleOnScreen(Canvas? canvas) =>
        canvas is null ? 1 : MathF.Min(Screen.Width / canvas.referenceSize.X, Screen.Height / canvas.referenceSize.Y);
}
