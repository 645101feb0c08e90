namespace Dunko.Engine.Drawing;

/// <summary>A piece of vector art in one skin. The same path always gives the same sprite.</summary>
public sealed class Sprite
{
    private readonly Lazy<Shape> shape;

    internal Sprite(ArtNode node, Skin skin, bool isGroupRim)
    {
        Node = node;
        Skin = skin.Name;
        IsGroupRim = isGroupRim;
        if (node.Rim is { } rim)
            RimColor = Color.Parse(skin.Recolor(rim.Color));
        shape = new Lazy<Shape>(() => SpriteCompiler.Compile(node, skin));
        if (!isGroupRim)
            SpritePreloader.Add(this);
    }

    public string Path => new ArtPath(Node.File.Name, Node.File.AddressOf(Node), Skin, IsGroupRim).ToString();

    public string? Skin { get; }

    /// <summary>The area it covers around its origin. Asking draws the sprite, so game rules should not.</summary>
    public Rect Bounds => Shape.Bounds;

    internal ArtNode Node { get; }

    internal bool HasFirstSkin => Skin == Node.File.FindSkin(null).Name;

    /// <summary>Stands for the rim around the moving parts of a rig, instead of a picture of its own.</summary>
    internal bool IsGroupRim { get; }

    internal Color RimColor { get; }

    internal Shape Shape => shape.Value;

    /// <summary>Whether <see cref="Shape"/> is at hand without compiling.</summary>
    internal bool IsCompiled => shape.IsValueCreated;

    public static Sprite FromContent(DataNode node)
    {
        try
        {
            return Art.Sprite(node.Text);
        }
        catch (ContentException error) when (error.Line == 0)
        {
            throw node.Error(error.Message);
        }
    }

    /// <summary>The named groups directly inside it, each as a sprite of its own.</summary>
    public IEnumerable<Sprite> NamedParts() => Node.Children.Where(part => part.Id is not null).Select(part => part.Sprite(Skin));

    public bool HasSkin(string skin) => Node.File.HasSkin(skin);

    /// <summary>The same art in another skin; itself when its file has no such skin.</summary>
    public Sprite WithSkin(string skin)
    {
        if (skin == Skin || !HasSkin(skin))
            return this;
        return IsGroupRim ? Node.RimSprite(skin) : Node.Sprite(skin);
    }

    public override string ToString() => Path;
}
