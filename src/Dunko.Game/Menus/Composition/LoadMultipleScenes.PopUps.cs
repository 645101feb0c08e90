namespace Dunko.Game.Menus;

// The stack of pop-ups over the current screen. Only the top one takes clicks.
public partial class LoadMultipleScenes
{
    private const int PopUpSortingOrder = 100;

    public List<string> popUps = [];

    public GameObject? OpenPopUp(string s)
    {
        if (!componentContainers.TryGetValue(s, out var container))
            return null;

        SetOnTopInteractable(false);
        popUps.Add(s);
        container.SetActive(true);
        Play(s, TransitionUIID.default_enter, () => { });
        SetOnTopInteractable(true);
        container.RequireInChildren<Canvas>().SortingOrder = PopUpSortingOrder + popUps.Count;
        return container;
    }

    public void ClosePopUp()
    {
        if (popUps.Count == 0)
            return;

        Dismiss(popUps[^1]);
        popUps.RemoveAt(popUps.Count - 1);
        SetOnTopInteractable(true);
    }

    public void CloseAllPopUp()
    {
        popUps.ForEach(Dismiss);
        popUps.Clear();
        SetOnTopInteractable(true);
    }

    private void Dismiss(string popUp) =>
        Play(popUp, TransitionUIID.default_leave, () => componentContainers[popUp].SetActive(false));

    /// <summary>Switches the clicks of the top pop-up, or of the whole scene when none is open.</summary>
    private void SetOnTopInteractable(bool interactable)
    {
        if (popUps.Count > 0)
        {
            componentContainers[popUps[^1]].RequireInChildren<CanvasGroup>().Interactable = interactable;
            return;
        }

        foreach (var group in GameObject.FindComponents<CanvasGroup>())
            group.Interactable = interactable;
    }
}
