namespace Dunko.Engine.Scenes;

/// <summary>Where an object is: a rectangle anchored in its parent's, with y pointing up.</summary>
public sealed partial class Transform : SceneMember
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Rect ScreenRect = new(-Screen.Width / 2f, -Screen.Height / 2f, Screen.Width, Screen.Height);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public Vector2 AnchorMin { get; set; } = Centre;
    public Vector2 AnchorMax { get; set; } = Centre;
    public Vector2 Pivot { get; set; } = Centre;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>A negative scale mirrors.</summary>
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Multiplies the alpha of everything drawn on and below this object.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Multiplies the colour of everything drawn on and below this object.</summary>
    public Color Tint { get; set; } = Color.White;

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : SizeDelta + ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>From the parent's pivot to this one.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>On the screen, counted from its centre.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.LocalToWorld);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    private float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    private Rect ParentRect => Parent?.Rect ?? ScreenRect;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>A screen point in the object's own space; the origin when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;
}
