namespace Dunko.Game.Menus;

/// <summary>The story's opening video with its captions, as the title and the mode screen play it.</summary>
public sealed class StoryVideo
{
    public static readonly Color Backdrop = Color.FromBytes(91, 69, 58);

    private GameObject? storyTextGO;
    private float currentMusicVol;

    public bool IsPlaying { get; private set; }

    public void Play(Action onEnd)
    {
        storyTextGO = Resources.Instantiate("StoryText");
        if (SoundManager.instance.Exists())
        {
            currentMusicVol = SoundManager.instance.musicAudioSource.Volume;
            SoundManager.instance.musicAudioSource.Volume = 0;
        }

        IsPlaying = true;
        VideoUtils.Instance.cameraColor = Backdrop;
        VideoUtils.Instance.OnVideoCompleteEvent = onEnd;
        VideoUtils.Instance.PlayVideo("story.mp4");
    }

    public void Skip() => VideoUtils.Instance.DestroyVideo();

    /// <summary>Clears up after the video, played or not, and sets the game up for the story.</summary>
    public void Finish(bool restoreVolume)
    {
        IsPlaying = false;
        storyTextGO?.Destroy();
        storyTextGO = null;
        if (restoreVolume && SoundManager.instance.Exists())
            SoundManager.instance.musicAudioSource.Volume = currentMusicVol;

        Persistence.instance.gameMode = GameMode.SinglePlayer;
        Persistence.instance.levelSelected = 0;
        Persistence.instance.isTutorial = false;
        Persistence.instance.isOnlineMatch = false;
        Inputs.SplitKeyboard = false;
    }
}
