namespace Dunko.Engine.Animation;

/// <summary>A number that changes over time. Before its first key and after its last it holds still.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value, Ease Ease)[] keys;

    public Curve(params (float Time, float Value, Ease Ease)[] keys) => this.keys = keys;

    internal Curve(Keyframe[] frames, Func<string[], float> value) =>
        keys = Array.ConvertAll(frames, frame => (frame.Time, value(frame.Words), frame.Ease));

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    public static Curve FromContent(DataNode node) => new(Keyframe.ReadAll(node, length: 1, Ease.InOut), words => node.ToNumber(words[0]));

    public float Evaluate(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
