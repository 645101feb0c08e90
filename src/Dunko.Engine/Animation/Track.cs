namespace Dunko.Engine.Animation;

/// <summary>A curve for one property of a named child. Authored pairs and colours become one track for each number.</summary>
internal sealed record Track(string Target, TrackProperty Property, Curve Curve, DataNode Source)
{
    /// <summary>Position tracks count from the rest pose unless this is set.</summary>
    public bool IsAbsolute { get; private init; }

    /// <summary>A sprite track's curve picks one of these.</summary>
    public Sprite[] Sprites { get; private init; } = [];

    public static IEnumerable<Track> Read(string name, DataNode node, float length, Ease ease)
    {
        var dot = name.LastIndexOf('.');
        var (target, property) = (name[..Math.Max(dot, 0)], name[(dot + 1)..]);
        var stepped = property is "active" or "sprite";
        var keys = Keyframe.ReadAll(node, length, stepped ? Ease.Step : ease, isPair: property is "move" or "position" or "size" or "scale");

        Track Of(TrackProperty changed, Func<string[], float> value) => new(target, changed, new Curve(keys, value), node);
        float First(string[] words) => node.ToNumber(words[0]);
        float Last(string[] words) => node.ToNumber(words[^1]);
        Color Tint(string[] words) => Color.FromContent(node.Scalar(words[0]));

        return property switch
        {
            "move" => [Of(TrackProperty.X, First), Of(TrackProperty.Y, Last)],
            "position" => [Of(TrackProperty.X, First) with { IsAbsolute = true }, Of(TrackProperty.Y, Last) with { IsAbsolute = true }],
            "scale" => [Of(TrackProperty.ScaleX, First), Of(TrackProperty.ScaleY, Last)],
            "size" => [Of(TrackProperty.Width, First), Of(TrackProperty.Height, Last)],
            "tint" =>
            [
                Of(TrackProperty.Red, words => Tint(words).R),
                Of(TrackProperty.Green, words => Tint(words).G),
                Of(TrackProperty.Blue, words => Tint(words).B),
            ],
            "active" => [Of(TrackProperty.Active, words => Binder.Read<bool>(node.Scalar(words[0])) ? 1 : 0)],
            "sprite" =>
            [
                Of(TrackProperty.Sprite, words => Array.FindIndex(keys, key => key.Words == words)) with
                {
                    Sprites = Array.ConvertAll(keys, key => Sprite.FromContent(node.Scalar(key.Words[0]))),
                },
            ],
            _ => [Of(Binder.Read<TrackProperty>(node.Scalar(property)), First)],
        };
    }

    /// <summary>The objects that the track moves: all of that name below the root, or the one at that path.</summary>
    public List<Transform> FindTargets(Transform root)
    {
        if (Target == "")
            return [root];

        var steps = Target.Split('/', 2);
        var named = root.Descendants().Where(below => below.GameObject.Name == steps[0]);
        List<Transform> targets = steps.Length == 1 ? [.. named] : [.. named.Select(start => start.Find(steps[1])).OfType<Transform>()];
        return targets.Count > 0 ? targets : throw Source.Error($"'{root.GameObject.Name}' has no child '{Target}' to animate");
    }
}
