/*
 * Plays a card's title sequence and holds the state that its closing half shares: gameOverMode,
 * inputEnabled and the static instance, through which clip events reach it. StartAnimation begins
 * with the label hidden; StartTextAnimation shows it and either opens input or, on a game over,
 * leaves that to WaitAndEnableText. Exit then hides the text, fades the backdrop and destroys the
 * object.
 */
namespace Dunko.Game.Match;

/// <summary>A story card: the level's title at its start, and the won or game-over card at its end.</summary>
public sealed partial class StartAnimationHandler : Component
{
    public static StartAnimationHandler instance = null!;

    public Animator spriteAnimator = null!;
    public Animator levelAnimator = null!;
    public Text level_txt = null!;
    public Text levelShadow_txt = null!;
    public Text levelName_txt = null!;

    /// <summary>The pieces of the backdrop, which fade in or out one after the other.</summary>
    public Animator[] secretsAnimator = [];

    public bool gameOverMode;
    public bool inputEnabled;

    private static string LevelLabel => $"{Persistence.instance.worldSelected}-{Persistence.instance.levelSelected}";

    protected override void OnCreate() => instance = this;

    public void StartAnimation(bool isTutor)
    {
        spriteAnimator.Play("readygo_SinglePlayer");
        SetLabel(isTutor ? "1-1" : LevelLabel);
        ShowLabel(false);
        ShowWorldName();
    }

    public void StartTextAnimation()
    {
        ShowLabel(true);
        ShowWorldName();
        if (gameOverMode)
        {
            levelAnimator.Play("TextStartAnimation_up_gameover");
            StartTask(WaitAndEnableText());
        }
        else
        {
            inputEnabled = true;
        }
    }

    public void RemoveTexts() => levelAnimator.Play("TextStartAnimation_down");

    public void Exit()
    {
        levelName_txt.GameObject.SetActive(false);
        ShowLabel(false);
        StartTask(SecretsFade());
    }

    private IEnumerator<Wait> SecretsFade()
    {
        yield return Wait.For(StartTask(PlayOnSecrets("secret_fade_hud")));
        // PlayOnSecrets ends soon after starting the last piece, index 0, so that piece's clip
        // length is waited out before the object goes. The array must hold at least one piece.
        yield return Wait.Seconds(secretsAnimator[0].ClipLength("secret_fade_hud"));

        if (TutorialManager.instance.Exists() && TutorialManager.instance.tutorialStage == TutorialStage.Intro)
            TouchController.Show(TouchController.ControlsType.Text);
        GameObject.Destroy();
    }

    private IEnumerator<Wait> PlayOnSecrets(string clip)
    {
        // Runs from the last piece to the first; at 0.05 seconds apart, 10 pieces keep the task
        // running for about 0.5 seconds.
        for (var i = secretsAnimator.Length - 1; i >= 0; i--)
        {
            secretsAnimator[i].Play(clip);
            yield return Wait.Seconds(GameConfig.instance.WAIT_BETWEEN_SECRETS_FADE_START);
        }
    }

    private void SetLabel(string label)
    {
        level_txt.Value = label;
        levelShadow_txt.Value = label;
    }

    private void ShowLabel(bool b)
    {
        level_txt.GameObject.SetActive(b);
        levelShadow_txt.GameObject.SetActive(b);
    }

    /// <summary>
    /// World 0 or less counts as 1, which gives the key world_name_1.
    /// </summary>
    private void ShowWorldName() => levelName_txt.Key = $"world_name_{Math.Max(1, Persistence.instance.worldSelected)}";
}
