/*
 * Runs the carousel of modes and the way out of it. OnScreenReady fills the cards, after which a
 * press is tried in turn against the open chooser, the settings, a playing video and the carousel.
 * Accepting an available centre card calls StartStory, which plays the video or skips it; both
 * ways end in OnVideoEnd, which loads the character select. inputEnabled closes while the carousel
 * turns or the story starts, and a card's MovementEnd asks the current screen to enable input
 * again.
 */
namespace Dunko.Game.Menus;

/// <summary>The carousel of game modes. Only the story starts from here.</summary>
public sealed class ModeSelectManager : MenuScreenManager
{
    public const int StoryMode = 0;
    private const int LocalChoice = 0;
    private const int OnlineChoice = 1;

    public static ModeSelectManager instance = null!;

    public List<ModeSelectHandler> modeSelectHandlers = [];
    public GameObject background = null!;
    public List<ModeData> modeDataList = [];
    public GameObject Online_Local_Container = null!;
    public Button[] Online_Local_Buttons = [];
    public Animator Online_Local_Animator = null!;
    /// <summary>
    /// At -1 nothing is chosen, and ConfirmChooser then closes the chooser without loading a scene.
    /// </summary>
    public int Online_Local_Selected = -1;

    /// <summary>The key hint for accept, shown only under a card that starts something.</summary>
    public GameObject? selectHint;

    private readonly StoryVideo story = new();

    public bool isVideoPlaying => story.IsPlaying;

    public override void OnScreenReady()
    {
        Carousel.Settle(modeSelectHandlers);
        foreach (var card in modeSelectHandlers)
            card.SetData();
        // Has to follow the loop: SetData plays the plain clip on each card, and SetFocus then
        // gives the side cards their "_off" clip.
        SetScreen();

        MenuServices.PlayMenuMusic();
        // While a TransitionManager exists, input waits for TransitionOutComplete; without one it
        // has to open here.
        inputEnabled = !TransitionManager.instance.Exists();
        base.OnScreenReady();
        screenReady = true;
    }

    public override void TransitionOutComplete()
    {
        inputEnabled = true;
        TouchController.Show(TouchController.ControlsType.Flow);
    }

    /// <summary>
    /// Puts the background back to first place among its siblings after StartStory has moved it to
    /// the last.
    /// </summary>
    public override void TransitionInComplete() => background.Transform.SetAsFirstSibling();

    public override void OnAnimationComplete(string animationName)
    {
        base.OnAnimationComplete(animationName);
        if (animationName != "Online_Local_End")
            return;

        Online_Local_Buttons[OnlineChoice].Select();
        Online_Local_Container.SetActive(false);
    }

    public override void OnButtonPressed(string actionName, int playerID)
    {
        // An open chooser swallows the press, so the carousel does not turn behind it.
        if (Online_Local_Container.ActiveSelf && TakesInput)
        {
            OnChooserCommand(actionName);
            return;
        }

        if (ForwardToSettings(actionName))
            return;

        // Tested ahead of TakesInput, because StartStory has already set inputEnabled to false
        // when the video plays.
        if (isVideoPlaying && actionName == "Start")
            story.Skip();
        else if (TakesInput)
            OnCarouselCommand(actionName);
    }

    /// <summary>Starts the story; the card of a party mode says itself that it does not start from here.</summary>
    public void OnPlayBtnClicked()
    {
        if (Online_Local_Container.ActiveSelf)
        {
            SoundManager.Play(s => s.SFX_CONFIRM);
            ConfirmChooser();
        }
        else if (modeSelectHandlers[Carousel.Centre].IsAvailable)
        {
            SoundManager.Play(s => s.SFX_CONFIRM);
            StartStory();
        }
    }

    /// <summary>A click on an entry of the chooser.</summary>
    public void OnChoiceClicked(int choice)
    {
        // Stored before the "accept" is sent, since ConfirmChooser reads it.
        Online_Local_Selected = choice;
        SendInput("accept");
    }

    public void OnVideoEnd(bool restoreVol)
    {
        story.Finish(restoreVol);
        TouchController.Select(TouchController.ControlsType.Flow);
        TouchController.Hide();
        LoadScene(SceneNames.CharacterSelect, White, White, true);
    }

    /// <summary>Turns the carousel. Four modes go round five cards, so the card that wraps repeats the one going out.</summary>
    public void MoveWorlds(int dir)
    {
        inputEnabled = false;
        var (leaving, wrapping) = dir == Carousel.TowardsPrevious
            ? (Carousel.Right, Carousel.OutsideRight)
            : (Carousel.Left, Carousel.OutsideLeft);
        // Copied before the turn, while the card going out is still at its old place. If the cards
        // hold modes 2, 3, 0, 1, 2 from left to right and turn towards the previous one, the last
        // card wraps to the far left and must show 1, the mode on the right.
        modeSelectHandlers[wrapping].RefreshData(leaving);
        Carousel.Turn(modeSelectHandlers, dir);
    }

    public void SetCardFocus(int index)
    {
        for (var i = 0; i < modeSelectHandlers.Count; i++)
            modeSelectHandlers[i].SetFocus(i == index);
    }

    public void SetScreen()
    {
        SetCardFocus(Carousel.Centre);
        selectHint?.SetActive(modeSelectHandlers[Carousel.Centre].IsAvailable);
    }

    protected override void OnEnable() => instance = this;

    private void OnCarouselCommand(string actionName)
    {
        switch (actionName)
        {
            case "Start":
                OpenSettings();
                break;
            case "accept":
                OnPlayBtnClicked();
                SoundManager.Play(s => s.SFX_CHANGE_OPTION);
                break;
            case "Left" or "Right":
                // The turn comes first, so that SetScreen gives the focus and the key hint to the
                // new centre card.
                MoveWorlds(actionName == "Left" ? Carousel.TowardsPrevious : Carousel.TowardsNext);
                SetScreen();
                SoundManager.Play(s => s.SFX_CHANGE_WORLD);
                break;
        }
    }

    private void OnChooserCommand(string actionName)
    {
        switch (actionName)
        {
            case "cancel":
                Online_Local_Animator.Play("out");
                break;
            case "accept":
                OnPlayBtnClicked();
                break;
            case "Up" or "Down":
                // With two entries there is nothing to step through: "Up" means local and "Down"
                // means online, whatever was selected before.
                Online_Local_Selected = actionName == "Up" ? LocalChoice : OnlineChoice;
                Online_Local_Buttons[Online_Local_Selected].Select();
                SoundManager.Play(s => s.SFX_CHANGE_OPTION);
                break;
        }
    }

    private void ConfirmChooser()
    {
        if (Online_Local_Selected == LocalChoice)
            LoadScene(SceneNames.PlayerSelect, White, Dark, true);
        else if (Online_Local_Selected == OnlineChoice)
            LoadOnlineMultiplayerLobby();

        // A screen that stays keeps its touch buttons.
        if (!screenReady)
            TouchController.Hide();
        Online_Local_Container.SetActive(false);
    }

    private void StartStory()
    {
        inputEnabled = false;
        if (!Persistence.instance.GetFirstTimeStory())
        {
            // No video has played, so OnVideoEnd is called directly and told not to restore the
            // volume.
            OnVideoEnd(false);
            return;
        }

        background.Transform.SetAsLastSibling();
        TouchController.Select(TouchController.ControlsType.Splash);
        story.Play(() => OnVideoEnd(true));
    }
}
