/*
 * Opens, refills and closes the one text box, created on first use and then reused.
 * CreateTextContainer must run before ShowNextText, which takes the box as given. ContinueText
 * only starts the hide clip; OnTextEnd switches the box off and gives control back.
 */
namespace Dunko.Game.Match;

// The text box of signs and dialogue.
public sealed partial class GameManager
{
    private TutorialTextHandler? textHandler;

    public bool IsTextShowing => textHandler is { GameObject.ActiveSelf: true };

    public void CreateTextContainer(string keyToShow, string dunkoState)
    {
        textHandler ??= Resources.Instantiate<TutorialTextHandler>("Tutorial/TextContainer", overlayLayer);
        textHandler.Open();
        ShowNextText(keyToShow, dunkoState);
    }

    public void ShowNextText(string keyToShow, string dunkoState)
    {
        textHandler!.Say(Localization.Get(keyToShow));
        textHandler.dunkoTalkAnimator.Play($"{dunkoState}_{players[0].playerNameId}");
    }

    public void ContinueText()
    {
        if (IsTextShowing)
            textHandler!.animator.Play("text_hide");
    }

    /// <summary>The box has left the screen.</summary>
    public void OnTextEnd()
    {
        textHandler?.GameObject.SetActive(false);
        if (gameAnimationManager.Exists())
        {
            // A scripted sequence decides for itself what follows, so touch control, the player's
            // state and stopUpdate stay untouched on this path.
            gameAnimationManager.OnAnimationEnd();
            return;
        }

        TouchController.Select(TouchController.ControlsType.Game);
        players[0].SetState<PlayerState_Idle>();
        SetTextMode(false);
    }

    public void SetTextMode(bool b) => Config.stopUpdate = b;
}
