using System.Xml;
using System.Xml.Linq;

namespace Dunko.Engine.Drawing;

/// <summary>The structure of one SVG file: its groups and skins. Nothing is drawn until a sprite is shown.</summary>
internal sealed class ArtFile
{
    private readonly Dictionary<string, XElement> elements = [];
    private readonly Dictionary<XElement, ArtNode> nodes = [];
    private readonly List<Skin> skins;

    private ArtFile(string name, XElement root)
    {
        Name = name;
        Root = root;
        skins = [.. root.Descendants().Where(IsSkin).Select(element => Skin.Read(element, this))];
        foreach (var element in root.Descendants().Where(element => !IsSkin(element)))
        {
            if (element.Id() is { } id)
                elements.TryAdd(id, element);
        }
    }

    public string Name { get; }

    public XElement Root { get; }

    public static string FileName(string name) => $"Art/{name}.svg";

    public static ArtFile Load(string name, string path)
    {
        if (!File.Exists(path))
            throw new ContentException(FileName(name), 0, "the file is missing");
        try
        {
            return new ArtFile(name, XDocument.Load(path, LoadOptions.SetLineInfo).Root!);
        }
        catch (XmlException error)
        {
            throw new ContentException(FileName(name), error.LineNumber, error.Message);
        }
    }

    public bool Has(string? group, string? skin) =>
        (group is null || elements.ContainsKey(group)) && (skin is null || HasSkin(skin));

    public bool HasSkin(string name) => skins.Exists(skin => skin.Name == name);

    public XElement? Element(string id) => elements.GetValueOrDefault(id);

    /// <summary>The node at an address: an id (none for the whole file), then a child's number after each slash.</summary>
    public ArtNode Node(string? address)
    {
        string[] steps = (address ?? "").Split('/');
        var node = (steps[0] == "" ? Root : Element(steps[0])) is { } element ? Node(element) : null;
        foreach (string step in steps[1..])
            node = int.TryParse(step, out int index) ? node?.Children.ElementAtOrDefault(index) : null;
        return node ?? throw new ContentException(FileName(Name), 0, $"there is no group '{address}'");
    }

    /// <summary>Unnamed parts, and groups whose id is taken by an earlier one, are addressed through their parent.</summary>
    public string? AddressOf(ArtNode node)
    {
        if (node.LooseShapes is null && node.Element == Root)
            return null;
        if (node.Id is { } id && Element(id) == node.Element)
            return id;
        var parent = Node(node.LooseShapes is null ? node.Element.Parent! : node.Element);
        return $"{AddressOf(parent)}/{parent.Children.TakeWhile(child => child != node).Count()}";
    }

    public ArtNode Node(XElement element)
    {
        if (!nodes.TryGetValue(element, out var node))
            nodes[element] = node = ArtNode.Of(this, element);
        return node;
    }

    /// <summary>The named skin, or the first one when no name is given.</summary>
    public Skin FindSkin(string? name)
    {
        if (name is null)
            return skins.Count > 0 ? skins[0] : Skin.Plain;
        foreach (var skin in skins)
        {
            if (skin.Name == name)
                return skin;
        }
        throw new ContentException(FileName(Name), 0, $"there is no skin '{name}'");
    }

    public ContentException Error(XObject where, string message) =>
        new(FileName(Name), ((IXmlLineInfo)where).LineNumber, message);

    private static bool IsSkin(XElement element) => element.Name.LocalName == "skin";
}
