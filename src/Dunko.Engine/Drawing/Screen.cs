namespace Dunko.Engine.Drawing;

/// <summary>The picture that the player sees, in world units, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static readonly Rect Area = new(-Width / 2f, -Height / 2f, Width, Height);

    static Screen() => Statics.OnReset(() => (Background, PostRender) = (Color.Black, null));

    /// <summary>
    /// While anyone listens, the finished frame (first) shows only as far as they draw it on the screen (second).
    /// </summary>
    public static event Action<RenderImage, RenderImage>? PostRender;

    public static Color Background { get; set; } = Color.Black;

    internal static bool HasPostRender => PostRender is not null;

    internal static void RaisePostRender(RenderImage source, RenderImage destination) => PostRender?.Invoke(source, destination);
}
