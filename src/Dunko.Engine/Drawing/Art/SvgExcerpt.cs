using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Dunko.Engine.Drawing;

/// <summary>Writes one node as an SVG document of its own, with just the definitions that it uses.</summary>
internal sealed partial class SvgExcerpt(ArtNode node, Skin skin)
{
    /// <summary>How far from its origin a part may reach.</summary>
    public const int Reach = 4096;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    // A part inherits paint from the groups around it, but not their place or their visibility.
    private static readonly HashSet<string> NotInherited =
        ["id", "transform", "display", "viewBox", "width", "height", "x", "y", "xmlns", "preserveAspectRatio"];

    /// <summary>A document in which the node's own (0,0) lies at (Reach, Reach).</summary>
    public string Write()
    {
        var body = Body();
        var definitions = new XElement(Svg + "defs", node.File.Root.Descendants(Svg + "style").Select(Copy));
        AddDefinitions(body, definitions, [.. body.DescendantsAndSelf().Select(SvgElements.Id)]);
        var document = new XElement(
            Svg + "svg",
            new XAttribute("width", 2 * Reach),
            new XAttribute("height", 2 * Reach),
            definitions,
            Moved(body, new Vector2(Reach)));
        return skin.Recolor(document.ToString(SaveOptions.DisableFormatting));
    }

    private XElement Body()
    {
        var element = node.Element;
        if (!element.AncestorsAndSelf().All(skin.Shows))
            return new XElement(Svg + "g");

        var body = element.Name.LocalName is "g" or "svg" or "symbol"
            ? Wrap(element, CopyAll(node.LooseShapes ?? element.Elements().Where(SvgElements.IsDrawable)))
            : Copy(element);
        body.SetAttributeValue("transform", element.Distortion() is { Length: > 0 } distortion ? distortion : null);

        // The groups are nested as in the file and moved back as one, so that their clip paths stay where they were drawn.
        var offset = Vector2.Zero;
        foreach (var ancestor in element.Ancestors().TakeWhile(ancestor => ancestor.IsDrawable()))
        {
            offset += element.Translation();
            body = Wrap(ancestor, [Moved(body, element.Translation())]);
            element = ancestor;
        }
        return Moved(body, -offset);
    }

    private void AddDefinitions(XElement user, XElement definitions, HashSet<string?> present)
    {
        foreach (var attribute in user.DescendantsAndSelf().Attributes().ToList())
        {
            var reference = (attribute.Name.LocalName == "href" ? Link() : Url()).Match(attribute.Value);
            string id = reference.Groups[1].Value;
            if (!reference.Success || !present.Add(id))
                continue;
            var target = node.File.Element(id) ?? throw node.File.Error(node.Element, $"nothing has the id \"{id}\"");
            var copy = skin.Shows(target) ? Copy(target) : new XElement(Svg + "g", new XAttribute("id", id));
            present.UnionWith(copy.Descendants().Select(SvgElements.Id));
            definitions.Add(copy);
            AddDefinitions(copy, definitions, present);
        }
    }

    private IEnumerable<XElement> CopyAll(IEnumerable<XElement> elements) => elements.Where(skin.Shows).Select(Copy);

    private XElement Copy(XElement element) => new(
        Svg + element.Name.LocalName,
        element.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration),
        element.HasElements ? CopyAll(element.Elements()) : element.Value);

    private static XElement Wrap(XElement group, IEnumerable<XElement> content) =>
        new(Svg + "g", group.Attributes().Where(attribute => !NotInherited.Contains(attribute.Name.LocalName)), content);

    private static XElement Moved(XElement content, Vector2 by) => by == Vector2.Zero
        ? content
        : new XElement(Svg + "g", new XAttribute("transform", FormattableString.Invariant($"translate({by.X} {by.Y})")), content);

    [GeneratedRegex("^#(.+)$")]
    private static partial Regex Link();

    [GeneratedRegex(@"url\(['""]?#([^)'""]+)")]
    private static partial Regex Url();
}
