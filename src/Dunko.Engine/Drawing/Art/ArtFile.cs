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

    public static ArtFile Load(string name, string path)
    {
        if (!File.Exists(path))
            throw new ArtException($"there is no file Art/{name}.svg");
        try
        {
            return new ArtFile(name, XDocument.Load(path, LoadOptions.SetLineInfo).Root!);
        }
        catch (XmlException error)
        {
            throw new ArtException($"Art/{name}.svg:{error.LineNumber}: {error.Message}");
        }
    }

    public bool Has(string? group, string? skin) => (group is null || elements.ContainsKey(group)) && (skin is null || HasSkin(skin));

    public bool HasSkin(string name) => skins.Exists(skin => skin.Name == name);

    public XElement? Element(string id) => elements.GetValueOrDefault(id);

    public ArtNode Node(string? group) =>
        Node(group is null ? Root : Element(group) ?? throw new ArtException($"Art/{Name}.svg has no group \"{group}\""));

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
        throw new ArtException($"Art/{Name}.svg has no skin \"{name}\"");
    }

    public ArtException Error(XObject where, string message) =>
        new($"Art/{Name}.svg:{((IXmlLineInfo)where).LineNumber}: {message}");

    private static bool IsSkin(XElement element) => element.Name.LocalName == "skin";
}
