/*
 * Turns the parser's events into data nodes by recursive descent: ReadNode takes one event, and
 * ReadList or ReadMap then consumes up to the matching end event. An instance serves a single
 * parse, because the parser's position and the anchors belong to one text. Only the first document
 * is read.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Dunko.Engine.Content;

/// <summary>Reads YAML text into data nodes.</summary>
public sealed class Yaml
{
    private readonly Dictionary<AnchorName, DataNode> anchors = [];
    private readonly string file;
    private readonly Parser parser;

    private Yaml(string text, string file)
    {
        this.file = file;
        parser = new Parser(new StringReader(text));
    }

    private int Line => (int)(parser.Current?.Start.Line ?? 0);

    public static DataNode Parse(string text, string file) => new Yaml(text, file).ReadDocument();

    private DataNode ReadDocument()
    {
        try
        {
            parser.Consume<StreamStart>();
            // A text that holds no document gives an empty map rather than an error.
            return parser.TryConsume<DocumentStart>(out _) ? ReadNode() : new MapNode(file, 1);
        }
        catch (YamlException error)
        {
            throw new ContentException(file, (int)error.Start.Line, error.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives no position for some unclosed brackets.
            throw new ContentException(file, Line, "this is not valid YAML");
        }
    }

    private DataNode ReadNode()
    {
        // An alias yields the very node that its anchor stored, not a copy, so a change to one
        // would show in both places.
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value) ?? throw new ContentException(file, Line, $"unknown anchor '{alias.Value}'");

        var start = parser.Consume<NodeEvent>();
        var line = (int)start.Start.Line;
        DataNode node = start switch
        {
            Scalar scalar => new ScalarNode(file, line, scalar.Value),
            SequenceStart => ReadList(line),
            _ => ReadMap(line),
        };
        // Stored only once the node is complete, so no node can contain itself. An anchor name
        // used again replaces the earlier node for later aliases.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    private ListNode ReadList(int line)
    {
        var list = new ListNode(file, line);
        while (!parser.TryConsume<SequenceEnd>(out _))
            list.Items.Add(ReadNode());
        // Parsed files are kept until shutdown, so they keep no room to grow.
        list.Items.TrimExcess();
        return list;
    }

    private MapNode ReadMap(int line)
    {
        var map = new MapNode(file, line);
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            // key.Text throws when the key is itself a list or a map.
            if (!map.Entries.TryAdd(key.Text, ReadNode()))
                throw key.Error($"'{key.Text}' is given twice");
        }
        map.Entries.TrimExcess();
        return map;
    }
}
