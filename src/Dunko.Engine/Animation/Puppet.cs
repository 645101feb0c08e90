/*
 * Poses the objects under one root and turns clip events into actions. Pose binds a clip to
 * channels, lets a change of clip return earlier movement to rest, then applies each track.
 * Bindings are kept once made, so a child added later is not picked up by a clip already bound.
 */
namespace Dunko.Engine.Animation;

/// <summary>Ties clips to the objects under one root: it poses them and delivers events.</summary>
internal sealed class Puppet(Transform root)
{
    private readonly Dictionary<(Transform, TrackProperty), Channel> channels = [];
    private readonly Dictionary<Clip, (Track Track, Channel Channel)[]> strings = [];
    /// <summary>
    /// ClipEvent is a record, so without this comparer the lookup would go by its fields instead of
    /// by the event itself.
    /// </summary>
    private readonly Dictionary<ClipEvent, Action> receivers = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Holds what the posed clip moves, plus what earlier clips left in place when a Keep clip
    /// followed them.
    /// </summary>
    private readonly HashSet<Channel> moved = [];
    private Clip? posed;

    public void Pose(Clip clip, float time)
    {
        var bound = Bind(clip);
        // Must run before the loop below, so that resets cannot overwrite the new pose.
        if (clip != posed)
            ChangeTo(clip, bound);

        foreach (var (track, channel) in bound)
            channel.Pose(track, time);
    }

    public Action Receiver(ClipEvent clipEvent)
    {
        if (!receivers.TryGetValue(clipEvent, out var receiver))
            receivers[clipEvent] = receiver = Operation.Bind(root.GameObject, clipEvent.Method, clipEvent.Argument, clipEvent.Source);
        return receiver;
    }

    public (Track Track, Channel Channel)[] Bind(Clip clip)
    {
        if (!strings.TryGetValue(clip, out var bound))
            strings[clip] = bound = [.. clip.Tracks.SelectMany(BindTrack)];
        return bound;
    }

    private IEnumerable<(Track, Channel)> BindTrack(Track track)
    {
        foreach (var target in track.FindTargets(root))
        {
            if (!channels.TryGetValue((target, track.Property), out var channel))
                channels[(target, track.Property)] = channel = new Channel(target, track);
            yield return (track, channel);
        }
    }

    private void ChangeTo(Clip clip, (Track Track, Channel Channel)[] bound)
    {
        posed = clip;
        if (!clip.Keep)
        {
            // What the new clip moves too is left alone, so that a child shown by both is not switched off and on.
            foreach (var (_, channel) in bound)
                moved.Remove(channel);
            foreach (var channel in moved)
                channel.ReturnToRest();
            moved.Clear();
        }

        // Keep clips are added too, so the next clip without Keep resets their channels as well.
        foreach (var (_, channel) in bound)
            moved.Add(channel);
    }
}
