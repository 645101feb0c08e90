namespace Dunko.Game.Menus;

/// <summary>Tells the match how far the fade between two rooms has got.</summary>
public sealed class DoorTransitionManager : Component
{
    public Transform transitionParent = null!;

    public void OnFadeInComplete() => GameManager.instance.DoorTransitionFadeInComplete();

    public void OnFadeOutComplete()
    {
        GameManager.instance.DoorTransitionFadeOutComplete();
        transitionParent.GameObject.Destroy();
    }
}
