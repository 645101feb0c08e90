/*
 * Runs the end of a level: the backdrop pieces fade in, the card container appears, and clip
 * events then call StartEndAnimation, the row reveal or the text step. gameOverMode splits the
 * path: a won level shows result rows, a lost one shows the stunned player and a choice between
 * restart and map. inputEnabled gates confirming and choosing, and opens only once the text step
 * has run. CallExit starts the exit clip, and SolveExit, called by a clip event, leaves the scene
 * by the chosen route.
 */
namespace Dunko.Game.Match;

// The two cards that close a level.
public sealed partial class StartAnimationHandler
{
    private const int RestartOption = 0;
    private const float SecondsBetweenRows = 0.1f;
    private const float SecondsBeforeOptions = 0.5f;
    private const float CharacterScale = 1.5f;

    public GameObject cartaContainer = null!;
    public InfoContainerHandler[] infoContainers = [];
    public Transform dunkoContainer = null!;
    public GameObject retryOptionsContainer = null!;
    public Transform[] optionsTransforms = [];
    public Transform focusLine = null!;
    public Vector2[] focusPositions = [];
    public int currentOptionIndex;

    public void SendSecretsToAlpha()
    {
        foreach (var secret in secretsAnimator)
            secret.Play("secret_alpha");
        StartTask(SecretsFadeIn());
    }

    public void StartEndAnimation()
    {
        spriteAnimator.Play("end_singleplayer");
        SetLabel(LevelLabel);
        // Turned off here and back on by WaitAndEnableText, so that activating the label's object
        // in between does not yet draw it.
        if (gameOverMode)
            level_txt.Enabled = false;
        else
            TouchController.Show(TouchController.ControlsType.Splash);
    }

    public void TurnInfo() => StartTask(TurnInformations());

    /// <summary>Confirms the card. Answers false while it is not ready for that yet.</summary>
    public bool CallExit()
    {
        if (!inputEnabled)
            return false;

        // Closed before the clip plays, so a second confirm returns false and input can no longer
        // move the focus that SolveExit reads later.
        inputEnabled = false;
        cartaContainer.RequireInChildren<Animator>().Play("carta_contenedor_exit");
        return true;
    }

    public void ReceiveInput(Direction dir)
    {
        if (!inputEnabled || !gameOverMode)
            return;

        var step = dir switch { Direction.Left => -1, Direction.Right => 1, _ => 0 };
        // With two options, Left at 0 asks for -1, which wraps to 1; a direction other than left
        // or right is a step of 0 and keeps the focus.
        SetFocus(Maths.Wrap(currentOptionIndex + step, optionsTransforms.Length));
    }

    /// <summary>An option was tapped or clicked.</summary>
    public void Choose(int index)
    {
        if (!inputEnabled)
            return;

        SetFocus(index);
        CallExit();
    }

    public void SetFocus(int index)
    {
        // Kept for SolveExit, which decides by it; focusPositions must have an entry for each
        // option, as one index serves both arrays.
        currentOptionIndex = index;
        focusLine.SetParent(optionsTransforms[index], keepWorld: false);
        focusLine.AnchoredPosition = focusPositions[index];
        focusLine.GameObject.SetActive(!Inputs.UsingTouch);
    }

    public void SolveExit()
    {
        LevelVisit.ForgetAttempt();
        TouchController.Hide();
        if (!gameOverMode)
        {
            LevelVisit.End();
            LoadMap();
        }
        else if (currentOptionIndex == RestartOption)
        {
            Restart();
        }
        else
        {
            BackToMap();
        }
    }

    private static void Restart()
    {
        HudManager.instance.uiRaycaster.ReceivesPointer = false;
        // Fights are forgotten only when the level starts over, not when it continues from a
        // checkpoint.
        if (!Persistence.instance.continueFromCheckpoint)
            LevelVisit.ForgetFights();
        Persistence.instance.restarting = true;
        GameManager.instance.ReloadGame();
    }

    private static void BackToMap()
    {
        LevelVisit.GiveUp();
        LoadMap();
    }

    private static void LoadMap()
    {
        if (SoundManager.instance.Exists())
            SoundManager.instance.sfxAudioSource.Stop();
        GameScreenManager.instance.LoadOldScene("screen_map", false);
    }

    private IEnumerator<Wait> SecretsFadeIn()
    {
        yield return Wait.For(StartTask(PlayOnSecrets("secret_fade_in")));
        cartaContainer.SetActive(true);
        yield return Wait.NextFrame;

        HudManager.instance.uiRaycaster.ReceivesPointer = true;
        if (!gameOverMode)
            yield break;

        cartaContainer.Require<Animator>().Play("carta_contenedor_enter_gameover");
        ShowStunnedCharacter();
    }

    private void ShowStunnedCharacter()
    {
        var player = GameManager.instance.players[0];
        // Without keepWorld the player takes the container's space, so the zero position puts it
        // at the container's origin.
        player.Transform.SetParent(dunkoContainer, keepWorld: false);
        player.Transform.AnchoredPosition = Vector2.Zero;
        player.Transform.LocalScale = new Vector2(CharacterScale);
        player.playerSpriteObject.SetActive(true);
        player.animator.Play("stunned_loop");
    }

    private IEnumerator<Wait> WaitAndEnableText()
    {
        // StartTextAnimation has just started the text clip; the label is drawn from the next
        // frame on, and input opens only after the options are shown and one has the focus.
        yield return Wait.NextFrame;
        level_txt.Enabled = true;
        yield return Wait.Seconds(SecondsBeforeOptions);
        retryOptionsContainer.SetActive(true);
        SetFocus(RestartOption);
        inputEnabled = true;
    }

    private IEnumerator<Wait> TurnInformations()
    {
        foreach (var row in infoContainers)
        {
            row.Reveal();
            yield return Wait.Seconds(SecondsBetweenRows);
        }

        GameManager.instance.players[0].SetState<PlayerState_Input>(new FSMData { IntData = 0 });
    }
}
