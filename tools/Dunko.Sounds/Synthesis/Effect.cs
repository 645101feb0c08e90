namespace Dunko.Sounds;

/// <summary>The recipe of one sound effect: layers mixed together.</summary>
internal sealed class Effect
{
    private const float Decibels = -14;
    private const int Echoes = 3;
    private const float EchoDecay = 0.3f;

    public Layer[] Layers { get; set; } = [];

    /// <summary>Decibels above the level that all effects share.</summary>
    public float Level { get; set; }

    /// <summary>Seconds between echoes; none at 0.</summary>
    public float Echo { get; set; }

    public Recording Render()
    {
        var echoGap = (int)(Echo * Recording.Rate);
        var samples = new float[(int)(Layers.Max(layer => layer.End) * Recording.Rate) + 1 + echoGap * Echoes];
        foreach (var layer in Layers)
            layer.AddTo(samples);

        for (var i = echoGap; echoGap > 0 && i < samples.Length; i++)
            samples[i] += samples[i - echoGap] * EchoDecay;
        return new Recording(samples, Channels: 1).Levelled(Decibels + Level, windowSeconds: 0.15f);
    }
}
