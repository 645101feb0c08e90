/*
 * Checks that sources keep time with the game and that the Mixer turns them into the right
 * samples. Tests that listen put a Mixer in the shared Mixer.Current before playing, then pull
 * samples with Render, where each call goes on from the last. Dispose clears that Mixer again so
 * that it does not reach the next test.
 */
namespace Dunko.Engine.Tests;

/// <summary>Both fixtures are a 441 Hz tone at half of full scale: 0.5 s of mono at 22 kHz, and 9 s of stereo.</summary>
public sealed class AudioTests : EngineTest
{
    private const string Fixtures = "../tests/Dunko.Engine.Tests/Audio/";

    private readonly AudioSource source = new GameObject("Speaker").AddComponent<AudioSource>();

    private static AudioClip Effect => Sounds.Load(Fixtures + "short");
    private static AudioClip Music => Sounds.Load(Fixtures + "long");

    [Fact]
    public void Playing_follows_game_time_without_a_device()
    {
        source.Clip = Effect;
        source.PlayDelayed(1);

        // One second of delay and half a second of sound make 90 steps.
        Step(89);
        Assert.True(source.IsPlaying);
        Step(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void An_effect_keeps_its_pitch_and_length_at_the_rate_of_the_mixer()
    {
        Mixer.Current = new Mixer();
        source.PlayOneShot(Effect, volumeScale: 0.5f);

        float[] left = Render(0.5f);

        // Half of full scale at half volume peaks at 0.25, and 441 Hz crosses zero upwards about
        // 220 times in half a second.
        Assert.InRange(left.Max(), 0.23f, 0.28f);
        Assert.InRange(left.Zip(left[1..]).Count(pair => pair.First < 0 && pair.Second >= 0), 218, 222);
        Assert.All(Render(0.1f)[4..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Overlapping_effects_add_up_but_never_clip()
    {
        Mixer.Current = new Mixer();
        for (int i = 0; i < 20; i++)
            source.PlayOneShot(Effect);

        // Twenty tones at 0.5 would add up to 10, far above the ceiling.
        Assert.InRange(Render(0.4f).Max(Math.Abs), 0.9f, Mixer.Ceiling + 0.001f);
    }

    [Fact]
    public void Streamed_music_loops_without_a_gap_until_it_is_stopped()
    {
        Mixer.Current = new Mixer();
        (source.Clip, source.Loop) = (Music, true);
        source.Play();

        float[] left = Render(10);
        // The music is 9 s long, so a sample and the one 9 s later are the same point of the tone.
        Assert.Equal(left[1000..2000], left.Skip(9 * Mixer.SampleRate + 1000).Take(1000));
        Assert.All(left.Chunk(100), period => Assert.True(period.Max() > 0.4f));

        source.Stop();
        // The first tenth of a second after the stop is left unchecked; silence is required only
        // after it.
        Render(0.1f);
        Assert.All(Render(0.1f), sample => Assert.Equal(0, sample));
    }

    public override void Dispose()
    {
        base.Dispose();
        Mixer.Current = null;
    }

    private static float[] Render(float seconds)
    {
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Current!.Render(stereo);
        // Samples are interleaved, so the first of each frame is the left channel.
        return [.. stereo.Chunk(Mixer.Channels).Select(frame => frame[0])];
    }
}
