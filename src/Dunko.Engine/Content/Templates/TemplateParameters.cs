/*
 * Replaces placeholders throughout a template before it is used. The public Fill merges the
 * arguments over the defaults, then the private one walks the tree, building new maps and lists
 * and reusing scalars that hold no dollar sign. Values go in as they stand: placeholders inside
 * them are not filled in turn.
 */
using System.Text.RegularExpressions;

namespace Dunko.Engine.Content;

/// <summary>Fills a template's $name values from its <c>params</c> and from the <c>with</c> of whoever inherits it.</summary>
internal static partial class TemplateParameters
{
    /// <summary>
    /// Braces end a name where letters follow: "${size}px" reads size, while "$sizepx" would read
    /// sizepx.
    /// </summary>
    [GeneratedRegex(@"\$(?:(?<name>[a-zA-Z]\w*)|\{(?<name>\w+)\})")]
    private static partial Regex Placeholder { get; }

    public static MapNode Fill(MapNode template, MapNode? arguments)
    {
        var values = template.Find("params")?.AsMap ?? new MapNode(template.File, template.Line);
        if (arguments is not null)
            values = values.MergedWith(arguments);
        return Fill((DataNode)template, values).AsMap;
    }

    private static DataNode Fill(DataNode node, MapNode values) => node switch
    {
        MapNode map => FillMap(map, values),
        ListNode list => new ListNode(list.File, list.Line, list.Items.Select(item => Fill(item, values))),
        _ => node.Text.Contains('$') ? FillScalar(node, values) : node,
    };

    private static MapNode FillMap(MapNode map, MapNode values)
    {
        var filled = new MapNode(map.File, map.Line, map.Entries.Count);
        // The defaults are copied unfilled, since they are the source of the values.
        foreach (var (key, value) in map.Entries)
            filled[key] = key == "params" ? value : Fill(value, values);
        return filled;
    }

    private static DataNode FillScalar(DataNode scalar, MapNode values)
    {
        DataNode ValueOf(Match placeholder) =>
            values.Find(placeholder.Groups["name"].Value) ?? throw scalar.Error($"no value for {placeholder.Value}");

        // A placeholder that stands alone may be replaced by a list or a map.
        var first = Placeholder.Match(scalar.Text);
        // With "$size" the match spans the whole text, so the node itself is returned; "$a$b"
        // matches only 2 of 4 characters and is joined as text. No match has length 0 and leaves
        // the text alone.
        return first.Length == scalar.Text.Length
            ? ValueOf(first)
            : scalar.Scalar(Placeholder.Replace(scalar.Text, placeholder => ValueOf(placeholder).Text));
    }
}
