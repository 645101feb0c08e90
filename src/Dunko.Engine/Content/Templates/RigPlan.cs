/*
 * Turns the art group at a path into a map that ObjectPlan applies like authored content. Describe
 * and DescribeChild call each other down the tree of parts, and every node made carries the file
 * and line of the rig's path, so later errors point there.
 */
using System.Globalization;

namespace Dunko.Engine.Content;

/// <summary>Spells a drawing's named parts out as the template objects that an author would otherwise have to write.</summary>
internal static class RigPlan
{
    public static MapNode Read(DataNode path)
    {
        var rig = Describe(Parts(path), path);
        // Only the root gets this component, and it gets no name or position, so the object keeps
        // its own.
        rig[nameof(Rig)] = new MapNode(path.File, path.Line);
        return rig;
    }

    private static ArtPart Parts(DataNode path)
    {
        try
        {
            return Art.Parts(path.Text);
        }
        catch (ContentException error) when (error.Line == 0)
        {
            throw path.Error(error.Message);
        }
    }

    private static MapNode Describe(ArtPart part, DataNode source)
    {
        var described = new MapNode(source.File, source.Line);
        if (part.Sprite is { } sprite)
            described[nameof(Image)] = new MapNode(source.File, source.Line) { ["sprite"] = source.Scalar(sprite.Path) };
        described["children"] = new ListNode(source.File, source.Line, part.Children.Select(child => DescribeChild(child, source)));
        return described;
    }

    private static MapNode DescribeChild(ArtPart part, DataNode source)
    {
        // The invariant culture keeps 1.5 from being written as "1,5" on some systems.
        ScalarNode Number(float value) => source.Scalar(value.ToString(CultureInfo.InvariantCulture));

        var described = Describe(part, source);
        described["name"] = source.Scalar(part.Name);
        described["position"] = new ListNode(source.File, source.Line, [Number(part.Position.X), Number(part.Position.Y)]);
        if (part.Hidden)
            described["active"] = source.Scalar("false");
        return described;
    }
}
