namespace Dunko.Game.Core;

/// <summary>Plays the music and every sound effect; one copy lives for the whole run.</summary>
public sealed partial class SoundManager : Component
{
    private const float QuietestFade = 0.2f;

    public static SoundManager instance = null!;

    public AudioSource musicAudioSource = null!;
    public AudioSource sfxAudioSource = null!;
    public AudioClip MUSIC_INGAME = null!;
    public AudioClip MUSIC_MENU = null!;
    public AudioClip MUSIC_DANCE = null!;

    /// <summary>Plays an effect, or nothing while there is no sound manager: <c>Play(s => s.SFX_DROP)</c>.</summary>
    public static void Play(Func<SoundManager, SoundToPlay> effect)
    {
        if (instance.Exists())
            instance.SfxPlay(effect(instance));
    }

    public void SfxPlay(SoundToPlay soundToPlay) => SfxPlayAudioFromAnimation(soundToPlay.audio);

    public void SfxPlayAudioFromAnimation(AudioClip? clip)
    {
        // The source's volume counts twice, which gives the effects option its steep curve.
        if (clip != null)
            sfxAudioSource.PlayOneShot(clip, sfxAudioSource.Volume);
    }

    public void SfxDelay(SoundToPlay soundToPlay, float delay)
    {
        sfxAudioSource.Clip = soundToPlay.audio;
        sfxAudioSource.Volume = soundToPlay.volume;
        sfxAudioSource.PlayDelayed(delay);
    }

    /// <summary>Starts a piece of music; the one that already plays only changes its volume.</summary>
    public void MusicPlay(AudioClip audioClip, float vol)
    {
        if (musicAudioSource.Clip != audioClip)
        {
            musicAudioSource.Clip = audioClip;
            musicAudioSource.Play();
        }

        musicAudioSource.Volume = vol;
    }

    public void LoadValues()
    {
        if (!Persistence.instance.Exists())
            return;

        musicAudioSource.Volume = Persistence.instance.RoomMusicVolume;
        sfxAudioSource.Volume = Persistence.instance.sfxVol;
    }

    /// <summary>In rooms that ask for it, the music swells as the main player walks to the right.</summary>
    public void SoundManagerUpdate()
    {
        int loudestColumn = Level.instance.levelConfig.maxVolumePosition;
        if (loudestColumn <= 1 || GameManager.instance.MainPlayer is not { } player)
            return;

        float progress = (player.GetCurrentTileX() - 1f) / (loudestColumn - 1);
        float factor = QuietestFade + progress * (1 - QuietestFade);
        musicAudioSource.Volume = Maths.Clamp01(factor * Persistence.instance.RoomMusicVolume);
    }

    protected override void OnCreate()
    {
        if (!this.ServeAcrossScenes(ref instance))
            return;

        LoadValues();
    }
}
