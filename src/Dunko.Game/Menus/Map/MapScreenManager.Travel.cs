/*
 * Carries the character from the carousel into a world and back. SelectWorld starts the first
 * effect, and OnTravelEvent advances the flight as clips report their ends, hiding one effect and
 * showing the next until the character lands on the centre card. Input is off from SelectWorld
 * until "zoom_in_end", and from ZoomOutWorld until "zoom_out_end". All movement is done on
 * dunkoParent, the anchor that holds the character, which is lent to a card or a level node and
 * handed back on the way out.
 */
namespace Dunko.Game.Menus;

// The flight into a world, and the way back out.
public sealed partial class MapScreenManager
{
    private const float SecondsBeforeRumble = 0.5f;

    public Animator anticipationAnimator = null!;
    public Animator rayAnimator = null!;
    public Animator landAnimator = null!;
    public Animator explosionAnimator = null!;
    public Animator mapAnimator = null!;
    public Transform dunkoParent = null!;
    public Transform travelAnimationParent = null!;
    /// <summary>
    /// Indexed by dunkoSkinId - 1, so it needs one entry for each character.
    /// </summary>
    public Color[] dunkoColors = [];

    /// <summary>
    /// Null until CreateDunko runs, and again once the player leaves for a match or the character
    /// screen.
    /// </summary>
    private GameObject? dunko;
    private Animator dunkoAnimator = null!;

    // The whole scale the character was made with, not only its x: the bird is mirrored, and a y taken from x would stand it
    // on its head.
    private Vector2 initialScale = Vector2.One;
    /// <summary>
    /// Where the anchor hung before it was dropped on a card; ZoomOutWorld needs it to put the
    /// anchor back.
    /// </summary>
    private Transform? dunkoStartingParent;
    private Vector2 dunkoStaringPos;
    private GameObject? levelsGobj;

    public void SelectWorld()
    {
        if (CentreCard.locked)
            return;

        // The cards stay deaf during the flight and the visit; ZoomOutWorld gives them their
        // listeners back.
        RemoveButtonsListeners();
        backBtn.GameObject.SetActive(false);
        var world = CentreCard.World;
        travelAnimationParent.AnchoredPosition = new Vector2(world.offestTravelAnimationX, world.offestTravelAnimationY);
        ShowInCharacterColor(anticipationAnimator, "cross_map");

        currentLevel = 0;
        inputEnabled = false;
        // CenterZoomIn and LoadLevelProgress read this index, so it has to be set before the
        // levels are loaded.
        worldSelected = CentreCard.worldAssigned;
        SoundManager.Play(s => s.SFX_WORLD_SELECTED);
        After(SecondsBeforeRumble, () => EventManager.TriggerEvent(EventManager.EventName.selectWorld));
    }

    public void CenterZoomIn()
    {
        // World index 0 loads "Levels1". The path has to exist before RefreshLevelsSate searches
        // it, and lvlHandler must be found before the listeners are added.
        levelsGobj = Resources.Instantiate($"Flow/Map/Levels{worldSelected + 1}", CentreCard.levelsParent);
        mapAnimator.Play("zoom_in" + CentreCard.World.zoomInSuffix);
        RefreshLevelsSate();
        AddLevelsListeners();
    }

    public void ZoomOutWorld()
    {
        inputEnabled = false;
        insideMap = false;
        CentreCard.btn.Interactable = true;
        // The anchor may hang from a node of the level path, so it moves out before levelsGobj is
        // destroyed; otherwise the character would go with the path.
        MoveDunkoTo(dunkoStartingParent!, dunkoStaringPos);
        RestoreDunkoScale();
        // Only hidden, as DropDunkoOnCard shows the same character again on the next flight.
        dunko!.SetActive(false);
        levelsGobj!.Destroy();
        mapAnimator.Play("zoom_out" + CentreCard.World.zoomInSuffix);
        AddButtonsListeners();
    }

    /// <summary>The character is made once and reused, so each of its templates has the clips of all four birds.</summary>
    public void CreateDunko()
    {
        if (dunko == null)
        {
            // A character already under the anchor is adopted, whatever its skin; PlayDunko picks
            // the clips by dunkoSkinId.
            dunko = dunkoParent.ChildCount > 0
                ? dunkoParent.GetChild(0).GameObject
                : Resources.Instantiate($"DunkoInMap/Dunko{dunkoSkinId}", dunkoParent);
            initialScale = dunko.Transform.LocalScale;
        }

        dunkoAnimator = dunko.Require<Animator>();

        // One character only: anything else left under the anchor would stand beside it.
        foreach (var extra in dunkoParent.Children.Skip(1).ToList())
            extra.GameObject.Destroy();
    }

    private void OnTravelEvent(string eventName)
    {
        switch (eventName)
        {
            case "cross_map":
                anticipationAnimator.Hide();
                ShowInCharacterColor(rayAnimator, "ray");
                break;
            case "ray":
                rayAnimator.Hide();
                ShowInCharacterColor(landAnimator, "land");
                break;
            case "land":
                landAnimator.Hide();
                break;
            case "start_bomb":
                // The clip for character 1 has no number: skin 1 plays "explode" and skin 3 plays
                // "explode3".
                explosionAnimator.Show(dunkoSkinId == 1 ? "explode" : $"explode{dunkoSkinId}");
                DropDunkoOnCard("enter");
                break;
            case "dunko_enter":
                explosionAnimator.Hide();
                CentreCard.animator.Play("CenterZoomOut");
                break;
            case "dunko_enter_end":
                PlayDunko("idle");
                break;
            case "zoom_in_end":
                inputEnabled = true;
                // From here on OnButtonPressed sends commands to the path instead of the carousel.
                insideMap = true;
                CentreCard.btn.Interactable = false;
                backBtn.GameObject.SetActive(true);
                break;
            case "zoom_out_end":
                inputEnabled = true;
                break;
        }
    }

    private void ShowInCharacterColor(Animator effect, string clip)
    {
        // Inactive images are searched too, because the colour is set before the effect is shown.
        effect.RequireInChildren<Image>(includeInactive: true).Color = dunkoColors[dunkoSkinId - 1];
        effect.Show(clip);
    }

    private void DropDunkoOnCard(string clip)
    {
        // Read before the move below changes the parent. A second drop without ZoomOutWorld in
        // between would record the card as the starting place.
        dunkoStartingParent = dunkoParent.Parent;
        MoveDunkoTo(CentreCard.dunkoContainer, dunkoStaringPos + new Vector2(0, CentreCard.World.dunkoLandOffsetY));
        CreateDunko();
        dunko!.SetActive(true);
        PlayDunko(clip);
    }

    private void MoveDunkoTo(Transform parent, Vector2 position)
    {
        // The anchor keeps its local values and not its place in the world, so it takes on the new
        // parent's scale and position.
        dunkoParent.SetParent(parent, keepWorld: false);
        dunkoParent.AnchoredPosition = position;
    }

    /// <summary>Whatever a clip or a parent left on the character and its anchor is undone where it comes to rest.</summary>
    private void RestoreDunkoScale()
    {
        dunko!.Transform.LocalScale = initialScale;
        dunkoParent.LocalScale = Vector2.One;
    }

    private void PlayDunko(string clip) => dunkoAnimator.Play($"{clip}_{dunkoSkinId}");
}
