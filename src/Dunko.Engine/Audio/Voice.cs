namespace Dunko.Engine.Audio;

/// <summary>One playing of a clip, converted to the mixer's rate and to stereo.</summary>
internal sealed class Voice(AudioClip clip, AudioSource owner, float scale, bool isOneShot) : IDisposable
{
    private const int BlockFrames = 512;

    /// <summary>The share by which the gain nears its target in each frame: a few milliseconds, to avoid clicks.</summary>
    private const float GainEasing = 0.005f;
    private const float Inaudible = 0.001f;

    private readonly ISampleSource source = clip.Open();
    private readonly float[] block = new float[BlockFrames * clip.Channels];
    private readonly double step = (double)clip.SampleRate / Mixer.SampleRate;
    private int blockLength;
    private int blockPosition;
    private Vector2 previous;
    private Vector2 next;
    private double between = 1;
    private float gain = owner.Volume * scale;

    public AudioClip Clip => clip;
    public AudioSource Owner => owner;
    public bool IsOneShot => isOneShot;
    public bool IsStopping { get; set; }

    /// <summary>Adds the next stretch to the output. False once the voice has ended.</summary>
    public bool MixInto(Span<float> stereo)
    {
        float target = IsStopping ? 0 : owner.Volume * scale;
        for (int i = 0; i < stereo.Length; i += Mixer.Channels)
        {
            for (; between >= 1; between--)
            {
                if (!ReadFrame())
                    return false;
            }

            gain += (target - gain) * GainEasing;
            var frame = Vector2.Lerp(previous, next, (float)between) * gain;
            stereo[i] += frame.X;
            stereo[i + 1] += frame.Y;
            between += step;
        }

        return !IsStopping || gain > Inaudible;
    }

    public void Dispose() => source.Dispose();

    private bool ReadFrame()
    {
        if (blockPosition >= blockLength && !ReadBlock())
            return false;
        previous = next;
        next = new Vector2(block[blockPosition], block[blockPosition + Math.Min(1, clip.Channels - 1)]);
        blockPosition += clip.Channels;
        return true;
    }

    private bool ReadBlock()
    {
        blockPosition = 0;
        blockLength = source.Read(block);
        if (blockLength == 0 && !isOneShot && owner.Loop)
        {
            source.Rewind();
            blockLength = source.Read(block);
        }

        return blockLength > 0;
    }
}
