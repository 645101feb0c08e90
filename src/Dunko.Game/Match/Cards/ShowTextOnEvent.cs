/*
 * Receives event names from animation clips and maps each to one step, so the clips set the pace
 * of a sequence. The text events act on a Text found among the children, "end" reports to the
 * GameManager, and the others drive the StartAnimationHandler. A name without a case is ignored.
 */
namespace Dunko.Game.Match;

/// <summary>Turns the events of a banner's or card's clips into the steps of its sequence.</summary>
public sealed class ShowTextOnEvent : Component
{
    /// <summary>The key of the text that "show_text" shows.</summary>
    public string textToShow = "";

    private Text? textField;

    private static StartAnimationHandler Card => StartAnimationHandler.instance;

    /// <summary>
    /// Inactive children count too, so a text that starts hidden is still found; with none, the two
    /// text events do nothing.
    /// </summary>
    protected override void OnCreate() => textField = GetComponentInChildren<Text>(includeInactive: true);

    public void OnAnimationEvent(string eventName)
    {
        switch (eventName)
        {
            case "show_text" when textToShow != "":
                textField?.Value = Localization.Get(textToShow);
                break;
            case "hide_text":
                textField?.Value = "";
                break;
            case "end":
                GameManager.instance.OnReadyGoComplete();
                GameObject.Destroy();
                break;
            case "activate_text":
                Card.StartTextAnimation();
                break;
            case "bg_exit":
                Card.Exit();
                break;
            case "hide_all_texts":
                Card.RemoveTexts();
                break;
            case "contenedor_enter":
                Card.StartEndAnimation();
                break;
            case "turn_info":
                Card.TurnInfo();
                break;
            case "popup_exit":
                Card.SolveExit();
                break;
        }
    }
}
