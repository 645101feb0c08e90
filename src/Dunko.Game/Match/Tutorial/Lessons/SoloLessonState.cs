namespace Dunko.Game.Match;

/// <summary>A lesson practised alone, while the tutor steps out of sight.</summary>
public abstract class SoloLessonState : TutorialManagerState
{
    public override void OnIntroComplete()
    {
        base.OnIntroComplete();
        Tutorial.SetAlpha(0);
    }

    protected override void OnTutorialComplete()
    {
        base.OnTutorialComplete();
        Tutorial.SetAlpha(1);
    }
}
