namespace Dunko.Game.Menus;

/// <summary>For the effects that stay hidden until their moment.</summary>
public static class AnimatorExtensions
{
    public static void Show(this Animator animator, string clip)
    {
        animator.GameObject.SetActive(true);
        animator.Play(clip);
    }

    public static void Hide(this Animator animator) => animator.GameObject.SetActive(false);
}
