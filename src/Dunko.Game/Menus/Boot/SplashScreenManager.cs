/*
 * Runs the title from its opening animation to the character choice. The first accepted press sets
 * startPressed and schedules OnPlayBtnClicked, which either plays the story through StoryVideo or
 * goes straight on. Both ways end in OnVideoEnd, where the story's game state is set up and
 * CharacterSelect is loaded.
 */
namespace Dunko.Game.Menus;

/// <summary>The title screen: waits for a press, tells the story on the first run, and leads to the choice of a bird.</summary>
public sealed class SplashScreenManager : ScreenManager
{
    private const float SecondsBeforeShout = 0.4f;

    public Animator explosionAnimator = null!;
    public GameObject background = null!;
    public GameObject[] screenAssets = [];
    public bool startPressed;

    private readonly StoryVideo story = new();
    private TimedTask? shout;

    public bool isVideoPlaying => story.IsPlaying;

    public override void OnScreenReady()
    {
        base.OnScreenReady();
        screenReady = true;
        explosionAnimator.Show("esplosion_out");
        shout = After(SecondsBeforeShout, PlayDunkoSound);
        MenuServices.RevealTouchControls();
        if (SoundManager.instance.Exists() && !SoundManager.instance.musicAudioSource.IsPlaying)
            SoundManager.instance.musicAudioSource.Play();
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "preloader_out")
            explosionAnimator.GameObject.SetActive(false);
    }

    public override void OnButtonPressed(string actionName, int playerID)
    {
        // Checked first, because Start is also one of the buttons that begin the game below.
        if (isVideoPlaying && actionName == "Start")
        {
            story.Skip();
        }
        else if (!startPressed && actionName is "accept" or "Start" or "Aim" or "cancel")
        {
            startPressed = true;
            // Cancels the delayed shout, so that a press within 0.4 seconds of the screen being
            // ready is not followed by it.
            shout?.Stop();
            After(0, OnPlayBtnClicked);
            TouchController.Hide();
        }
    }

    public void PlayDunkoSound() => SoundManager.Play(s => s.SFX_DUNKO);

    public void OnPlayBtnClicked()
    {
        SoundManager.Play(s => s.SFX_CONFIRM);
        if (!Persistence.instance.GetFirstTimeStory())
        {
            // No video has run, so the volume saved in StoryVideo is still 0; passing true would
            // silence the music.
            OnVideoEnd(false);
            return;
        }

        background.SetActive(true);
        background.Transform.SetAsLastSibling();
        foreach (var asset in screenAssets)
            asset.SetActive(false);
        TouchController.Show(TouchController.ControlsType.Splash);
        story.Play(() => OnVideoEnd(true));
    }

    public void OnVideoEnd(bool restoreVol)
    {
        story.Finish(restoreVol);
        LoadScene(SceneNames.CharacterSelect, Dark, White, false);
    }
}
