/*
 * Keeps one set of on-screen buttons chosen and decides which of its buttons really show. Show,
 * Select and Hide can be called without a controller present, as they check for the instance
 * first. SetControls clears the four sets and hands the chosen one to ActivateButtons, which
 * remembers it, so that OnUpdate can apply it again when the player changes input device. The
 * container's visibility is separate from the chosen set, so a set can be selected while hidden.
 */
namespace Dunko.Game.Match;

/// <summary>The on-screen buttons. They outlive every scene; menus and match states choose the set that shows.</summary>
public sealed class TouchController : Component
{
    public enum ControlsType { Flow, Game, Splash, Text, None }

    public static TouchController instance = null!;

    public GameObject containerGO = null!;
    public GameObject[] flowButtons = [];
    public GameObject[] gameButtons = [];
    public GameObject[] splashButtons = [];
    public GameObject[] textButtons = [];
    public List<TutorInput> tutorialInput = [];
    public GameObject[] buttonsToShowEvenWithJoysticks = [];

    private GameObject[] chosenButtons = [];
    private bool wasUsingTouch;

    protected override void OnCreate()
    {
        instance = this;
        GameObject.KeepAcrossScenes();
    }

    // The player can go from the keyboard to the screen and back at any moment.
    protected override void OnUpdate()
    {
        // ActivateButtons stores the new value, so this runs once for each change and not on every
        // frame.
        if (Inputs.UsingTouch != wasUsingTouch)
            ActivateButtons(chosenButtons);
    }

    /// <summary>Makes the buttons visible with this set, if there are any.</summary>
    public static void Show(ControlsType controls)
    {
        Select(controls);
        if (instance.Exists())
            instance.SetVisible(true);
    }

    /// <summary>Switches to this set, if there are any buttons.</summary>
    public static void Select(ControlsType controls)
    {
        if (instance.Exists())
            instance.SetControls(controls);
    }

    public static void Hide()
    {
        if (instance.Exists())
            instance.SetVisible(false);
    }

    public static void DestroySingleton()
    {
        if (instance.Exists())
            instance.GameObject.Destroy();
        // With the field cleared, Show, Select and Hide do nothing until another controller is
        // created.
        instance = null!;
    }

    public void SetVisible(bool b) => containerGO.SetActive(b);

    public void SetControls(ControlsType ct)
    {
        // ActivateButtons touches only the buttons it is given, so the previous set has to be
        // switched off first.
        foreach (var button in flowButtons.Concat(gameButtons).Concat(splashButtons).Concat(textButtons))
            button.SetActive(false);

        ActivateButtons(ct switch
        {
            ControlsType.Flow => flowButtons,
            ControlsType.Game => gameButtons,
            ControlsType.Splash => splashButtons,
            ControlsType.Text => textButtons,
            _ => [],
        });
    }

    public void SetTutorialInput(int tutorialInputIdx)
    {
        // An index past the end of the list leaves the four sets off; it must not be negative.
        SetControls(ControlsType.None);
        if (tutorialInputIdx < tutorialInput.Count)
            ActivateButtons(tutorialInput[tutorialInputIdx].inputs);
    }

    public void ActivateButtons(GameObject[] buttons)
    {
        chosenButtons = buttons;
        wasUsingTouch = Inputs.UsingTouch;
        // Unless touch is the only control type, a button of the set shows only if it is also in
        // buttonsToShowEvenWithJoysticks, and the others are switched off.
        var touchOnly = ControlUtils.Instance.GetCurrentControlType(false, false) == ControlUtils.ControlType.TouchOnly;
        foreach (var button in buttons)
            button.SetActive(touchOnly || buttonsToShowEvenWithJoysticks.Contains(button));
    }

    public void SetContainerSize() => containerGO.Transform.SizeDelta = Transform.Size;
}
