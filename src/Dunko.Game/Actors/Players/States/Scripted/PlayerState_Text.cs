namespace Dunko.Game.Actors;

/// <summary>Pages through a text box whose first page is already showing.</summary>
public sealed class PlayerState_Text : PlayerState
{
    // Long enough that a button still being mashed does not skip the first page.
    private const float InputDelay = 0.7f;

    private bool enabledInput;
    private int currentTextIndex;

    public IReadOnlyList<TextToShow> TextsToShow { get; set; } = [];

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        currentTextIndex = 0;
        enabledInput = false;
        player.PlayIdle();
        After(InputDelay, () => enabledInput = true);
        TouchController.Show(TouchController.ControlsType.Text);
    }

    public override void Leave()
    {
        base.Leave();
        StopAllTasks();
    }

    public override void OnButtonPressed(string btnName)
    {
        if (!enabledInput || btnName is not ("Shield" or "Bomb" or "accept"))
            return;

        SoundManager.Play(s => s.SFX_CONTINUE_TEXT);
        if (currentTextIndex + 1 < TextsToShow.Count)
        {
            TextToShow page = TextsToShow[++currentTextIndex];
            GameManager.instance.ShowNextText(page.textToShow, page.dunkoFace);
        }
        else
        {
            enabledInput = false;
            GameManager.instance.ContinueText();
        }
    }
}
