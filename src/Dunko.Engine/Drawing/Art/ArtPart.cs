namespace Dunko.Engine.Drawing;

/// <summary>One object of a rig: a named group, or the loose shapes between two of them (with an empty name).</summary>
public sealed class ArtPart
{
    internal ArtPart(ArtNode node, string? skin, bool isRoot = false, Vector2 parentPivot = default)
    {
        Name = node.Id is { } id ? id[(id.LastIndexOf('.') + 1)..] : "";
        var offset = node.Placement - parentPivot;
        Position = isRoot ? Vector2.Zero : new Vector2(offset.X, -offset.Y);
        Hidden = node.Hidden && !isRoot;
        Children = [.. node.Children.Select(child => new ArtPart(child, skin, parentPivot: node.Pivot))];
        if (Children.Count == 0)
            Sprite = node.Sprite(skin);
        else if (node.Rim is not null)
            Sprite = node.RimSprite(skin);
    }

    public string Name { get; }

    /// <summary>The position in the parent part, y up.</summary>
    public Vector2 Position { get; }

    /// <summary>What this part's own image shows; none for a group that only holds other parts.</summary>
    public Sprite? Sprite { get; }

    public bool Hidden { get; }

    public IReadOnlyList<ArtPart> Children { get; }
}
