namespace Dunko.Game.Menus;

/// <summary>One stage in the grid of the stage screen.</summary>
public sealed class LevelCard : Component
{
    public bool isLocked;
    public GameObject focusGO = null!;
    public GameObject lockedGO = null!;

    public void SetFocus(bool b) => focusGO.SetActive(b);

    public void SetLocked(bool b) => lockedGO.SetActive(b);
}
