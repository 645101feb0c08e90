namespace Dunko.Game.Match;

/// <summary>A lesson. The board only runs while it is practised, between the tutor's opening and closing texts.</summary>
public abstract class TutorialManagerState : GameManagerState
{
    private bool inputEnabled;
    private int actionsCounted;

    protected abstract Lesson Lesson { get; }

    /// <summary>How many reported actions meet the lesson's goal.</summary>
    protected virtual int ActionsNeeded => 1;

    protected static TutorialManager Tutorial => TutorialManager.instance;

    private LiveThing Pupil => game.players[0];

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        inputEnabled = false;
        actionsCounted = 0;
    }

    protected override void OnUpdate()
    {
        if (inputEnabled)
        {
            game.UpdateGameElements();
            SortBoard();
        }
        else if (Tutorial.tutorialStage == TutorialStage.Outro && !Pupil.IsCurrentState<PlayerState_TutorialIntro>())
        {
            // The step or blast that met the goal went on to change the pupil's state; only this one turns the pages.
            Pupil.SetState<PlayerState_TutorialIntro>();
        }
    }

    public virtual void OnIntroComplete()
    {
        Pupil.SetState<PlayerState_TutorialIdle>();
        SetPermissions(Pupil);
        inputEnabled = true;
        Tutorial.tutorialInputHUD.Enter(Lesson);
        if (TouchController.instance.Exists())
            TouchController.instance.SetTutorialInput((int)Lesson);
    }

    public void OnActionPerformed()
    {
        if (++actionsCounted >= ActionsNeeded)
            OnTutorialComplete();
    }

    protected virtual void OnTutorialComplete()
    {
        inputEnabled = false;
        Pupil.SetState<PlayerState_TutorialIntro>();
        Tutorial.BeginOutro();
    }

    /// <summary>Takes away what the lesson is not about; a new character may do everything.</summary>
    protected abstract void SetPermissions(LiveThing pupil);

    protected virtual void SortBoard() => game.SortLayersOnUpdate();
}
