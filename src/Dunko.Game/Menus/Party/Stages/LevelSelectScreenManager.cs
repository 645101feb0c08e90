/*
 * Lets the player step through the stages with Left and Right and start the shown one with accept.
 * One index, currentWorldSelected, picks the figure's animation and is also the stage number
 * handed to the match through Persistence. OnStart holds the screen back for a second before it is
 * reported ready.
 */
namespace Dunko.Game.Menus;

/// <summary>A plainer stage chooser, which shows one stage at a time as the animations of one figure.</summary>
public sealed class LevelSelectScreenManager : ScreenManager
{
    private const float SecondsBeforeStart = 1;

    public string[] animationsName = [];
    public int currentWorldSelected;
    public Skeleton stageAnimation = null!;

    public override void OnButtonPressed(string actionName, int playerID)
    {
        if (actionName is "Left" or "Right")
        {
            currentWorldSelected = Cycle.Step(currentWorldSelected, Cycle.SidewaysStep(actionName), animationsName.Length);
            RefreshFocus();
        }
        else if (actionName == "accept")
        {
            OnPlayBtnClicked();
        }
    }

    public void RefreshFocus()
    {
        SoundManager.Play(s => s.SFX_LEVEL_FOCUS);
        stageAnimation.AnimationName = animationsName[currentWorldSelected];
    }

    public void OnPlayBtnClicked()
    {
        // The choice is stored before the load is requested, so the new scene can find it; the
        // number counts from 0.
        Persistence.instance.levelSelected = currentWorldSelected;
        Persistence.instance.isTutorial = false;
        LoadPlayScene();
        SoundManager.Play(s => s.SFX_CONFIRM);
    }

    protected override void OnStart() => StartTask(WaitAndStart());

    private IEnumerator<Wait> WaitAndStart()
    {
        yield return Wait.Seconds(SecondsBeforeStart);
        OnScreenReady();
        screenReady = true;
    }
}
