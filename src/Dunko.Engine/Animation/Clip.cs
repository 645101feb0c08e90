namespace Dunko.Engine.Animation;

/// <summary>A named animation: tracks that move the children and events that tell the game.</summary>
public sealed class Clip
{
    internal Clip(string name, MapNode data)
    {
        data.AllowOnly("like", "length", "loop", "keep", "ease", "next", "tracks", "events");
        Name = name;
        Source = data;
        Length = data.Find("length")?.Number ?? 0;
        Loop = data.Find("loop") is { } loop && Binder.Read<bool>(loop);
        Keep = data.Find("keep") is { } keep && Binder.Read<bool>(keep);
        Next = data.Find("next") is { Text: not ("" or "null") } next ? next.Text : null;

        var ease = data.Find("ease") is { } named ? Binder.Read<Ease>(named) : Ease.InOut;
        var tracks = data.Find("tracks")?.AsMap.Entries ?? [];
        Tracks = [.. tracks.Where(track => track.Value is not ScalarNode { Value: "null" }).SelectMany(track => Track.Read(track.Key, track.Value, Length, ease))];
        Events = [.. (data.Find("events")?.AsList ?? []).Select(node => ClipEvent.Read(node, Length)).OrderBy(read => read.Time)];
    }

    public string Name { get; }
    public DataNode Source { get; }
    public float Length { get; }
    public bool Loop { get; }

    /// <summary>Leaves what the previous clip moved where it is.</summary>
    public bool Keep { get; }

    /// <summary>The clip that follows by itself.</summary>
    public string? Next { get; }

    public IReadOnlyList<ClipEvent> Events { get; }

    internal Track[] Tracks { get; }
}
