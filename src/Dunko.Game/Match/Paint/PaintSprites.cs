/*
 * Keeps the paint-mode sprites and the tile template reachable through one static field, which
 * OnCreate fills. The paint-mode intro instantiates the "PaintSprites" resource, so readers must
 * come after that: until then the field holds null in spite of its non-nullable type.
 */
namespace Dunko.Game.Match;

/// <summary>The pictures from which painted floors and walls take their look.</summary>
public sealed class PaintSprites : Component
{
    public static PaintSprites instance = null!;

    public Template tilePaintTemplate = null!;

    public Sprite CENTER = null!;
    public Sprite CENTER_LEFT = null!;
    public Sprite CENTER_RIGHT = null!;
    public Sprite DOWN_LEFT = null!;
    public Sprite DOWN_RIGHT = null!;
    public Sprite DOWN_CENTER = null!;
    public Sprite UP_LEFT = null!;
    public Sprite UP_RIGHT = null!;
    public Sprite UP_CENTER = null!;
    public Sprite CENTER_DROP = null!;
    public Sprite WALL_UP_CENTER = null!;
    public Sprite WALL_UP_RIGHT = null!;
    public Sprite WALL_UP_LEFT = null!;
    public Sprite WALL_RIGHT_CENTER = null!;
    public Sprite WALL_RIGHT_DOWN = null!;
    public Sprite WALL_RIGHT_UP = null!;

    /// <summary>
    /// A second component would replace the first here, so readers get the one created last.
    /// </summary>
    protected override void OnCreate() => instance = this;
}
