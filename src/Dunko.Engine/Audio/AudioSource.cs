namespace Dunko.Engine.Audio;

/// <summary>
/// Plays one clip, and any number of effects over it. What it reports follows game time, so the rules run the same with and
/// without a sound device.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? playing;
    private bool isDelayed;
    private float startsAt;
    private float endsAt;
    private float oneShotsEndAt;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public bool Loop { get; set; }
    public bool PlayOnStart { get; set; }

    /// <summary>True from a play, delayed or not, until every sound of this source has ended.</summary>
    public bool IsPlaying => (playing != null && (Loop || Time.Now < endsAt)) || Time.Now < oneShotsEndAt;

    /// <summary>The effect started last, for scripts and tests to look at.</summary>
    public AudioClip? LastOneShot { get; private set; }

    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        Mixer.Current?.Stop(this, includeOneShots: false);
        playing = Clip;
        startsAt = Time.Now + seconds;
        endsAt = startsAt + (Clip?.Length ?? 0);
        isDelayed = true;
        StartWhenDue();
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip == null)
            return;
        LastOneShot = clip;
        oneShotsEndAt = Math.Max(oneShotsEndAt, Time.Now + clip.Length);
        Mixer.Current?.Start(new Voice(clip, this, volumeScale, isOneShot: true));
    }

    /// <summary>Ends the clip and the effects alike.</summary>
    public void Stop()
    {
        playing = null;
        oneShotsEndAt = 0;
        Mixer.Current?.Stop(this, includeOneShots: true);
    }

    protected override void OnStart()
    {
        if (PlayOnStart && playing == null)
            Play();
    }

    protected override void OnUpdate()
    {
        StartWhenDue();
        if (playing == null || Time.Now < endsAt)
            return;
        if (Loop)
            endsAt += playing.Length;
        else
            playing = null;
    }

    protected override void OnDisable() => Stop();

    private void StartWhenDue()
    {
        if (!isDelayed || playing == null || Time.Now < startsAt)
            return;
        isDelayed = false;
        Mixer.Current?.Start(new Voice(playing, this, 1, isOneShot: false));
    }
}
