namespace Dunko.Game.Match;

/// <summary>A box in which somebody speaks: the tutor, or the player's own character.</summary>
public sealed class TutorialTextHandler : Component
{
    public Animator animator = null!;
    public Text textToShow_txt = null!;
    public Animator dunkoTalkAnimator = null!;
    public Transform arrowContinueTextRT = null!;

    public void Open()
    {
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        animator.Play("tutorial_enter");
    }

    public void Say(string text) => textToShow_txt.Value = text;
}
