using System.Xml.Linq;

namespace Dunko.Engine.Drawing;

/// <summary>A group of an art file, or a run of loose shapes between two groups. Coordinates are the SVG's, y down.</summary>
internal sealed class ArtNode
{
    private readonly Dictionary<Skin, Sprite> sprites = [];
    private readonly Dictionary<Skin, Sprite> rimSprites = [];

    private ArtNode(ArtFile file, XElement element, IReadOnlyList<XElement>? looseShapes = null)
    {
        File = file;
        Element = element;
        LooseShapes = looseShapes;
    }

    public ArtFile File { get; }

    /// <summary>The group itself; for loose shapes, the group they lie in.</summary>
    public XElement Element { get; }

    public IReadOnlyList<XElement>? LooseShapes { get; }

    public string? Id { get; private init; }

    public bool Hidden { get; private init; }

    public Vector2 Pivot { get; private init; }

    /// <summary>Where the pivot lies in the coordinates of the parent group.</summary>
    public Vector2 Placement { get; private init; }

    public Rim? Rim { get; private init; }

    /// <summary>False for data-rim="none", which keeps a part (a shadow, a glow) out of the rim of the group around it.</summary>
    public bool JoinsRim { get; private init; } = true;

    public Insets? Slices { get; private init; }

    /// <summary>The viewBox, for a whole file that has one.</summary>
    public Rect? Frame { get; private init; }

    public IReadOnlyList<ArtNode> Children { get; private init; } = [];

    public static ArtNode Of(ArtFile file, XElement element)
    {
        if (element.HoldsParts() && element.Distortion() != "")
            throw file.Error(element, "a group that holds named groups can only be placed with translate(..)");

        bool isWholeFile = element == file.Root;
        bool joinsRim = element.Words("data-rim") is not ["none"];
        var pivot = Numbers(file, element, "data-pivot", 2) is { } point ? new Vector2(point) : Vector2.Zero;
        float[]? viewBox = isWholeFile ? Numbers(file, element, "viewBox", 4) : null;
        return new ArtNode(file, element)
        {
            Id = isWholeFile ? null : element.Id(),
            Hidden = element.IsHidden(),
            Pivot = pivot,
            Placement = element.Translation() + pivot,
            JoinsRim = joinsRim,
            Rim = joinsRim ? ReadRim(file, element) : null,
            Slices = Numbers(file, element, "data-slice", 4) is { } cut ? new Insets(cut[0], cut[1], cut[2], cut[3]) : null,
            Frame = viewBox is [var x, var y, var width, var height] ? new Rect(x, y, width, height) : null,
            Children = element.HoldsParts() ? ReadChildren(file, element) : [],
        };
    }

    public Sprite Sprite(string? skin) => Cached(sprites, skin, isGroupRim: false);

    /// <summary>What a rig shows on this group's own object: the rim around the parts below it.</summary>
    public Sprite RimSprite(string? skin) => Cached(rimSprites, skin, isGroupRim: true);

    private Sprite Cached(Dictionary<Skin, Sprite> cache, string? skinName, bool isGroupRim)
    {
        var skin = File.FindSkin(skinName);
        if (!cache.TryGetValue(skin, out var sprite))
            cache[skin] = sprite = new Sprite(this, skin, isGroupRim);
        return sprite;
    }

    private static List<ArtNode> ReadChildren(ArtFile file, XElement group)
    {
        var children = new List<ArtNode>();
        List<XElement>? run = null;
        foreach (var element in group.Elements().Where(SvgElements.IsDrawable))
        {
            if (element.IsPart())
            {
                children.Add(file.Node(element));
                run = null;
                continue;
            }
            if (run is null)
                children.Add(new ArtNode(file, group, run = []));
            run.Add(element);
        }
        return children;
    }

    private static Rim? ReadRim(ArtFile file, XElement element) => element.Words("data-rim") switch
    {
        [] => null,
        [['#', ..] color, var width] when SvgElements.TryNumber(width, out float number) => new Rim(color, number),
        _ => throw file.Error(element, "data-rim takes a colour and a width, or none"),
    };

    private static float[]? Numbers(ArtFile file, XElement element, string attribute, int count)
    {
        string[] words = element.Words(attribute);
        if (words.Length == 0)
            return null;
        var numbers = new float[count];
        for (int i = 0; i < count; i++)
        {
            if (words.Length != count || !SvgElements.TryNumber(words[i], out numbers[i]))
                throw file.Error(element, $"{attribute} takes {count} numbers");
        }
        return numbers;
    }
}
