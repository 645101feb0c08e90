/*
 * Shows one world on a carousel card, using the lists of worlds and cards that
 * SetInitialDataSource must supply first. A change of world ends in SetData, which sets the name
 * and the open picture and then, if Persistence exists, lets Unlock lay the stored progress over
 * them. RefreshData takes its world from another card in the list.
 */
namespace Dunko.Game.Menus;

/// <summary>One card of the map's carousel, showing whichever world it has been given.</summary>
public sealed class WorldHandler : CarouselCard
{
    public Image worldImg = null!;
    public int worldAssigned;
    public Text name_txt = null!;
    public Transform levelsParent = null!;
    public GameObject currentPiedrasGObj = null!;
    public Transform dunkoContainer = null!;
    public List<GameObject> piedrasObjects = [];
    public Image lockImg = null!;
    public bool locked;
    public Button btn = null!;
    public Text progress_txt = null!;

    private List<WorldData> worlds = [];
    private List<WorldHandler> cards = [];

    /// <summary>
    /// worldAssigned is an index from 0, while worldId and StoryProgress count from 1, hence the +
    /// 1 in SetData.
    /// </summary>
    public WorldData World => worlds[worldAssigned];

    public void SetInitialDataSource(List<WorldData> worldData, List<WorldHandler> worldHandlers)
    {
        worlds = worldData;
        cards = worldHandlers;
        locked = false;
        SetData();
    }

    public void SetData()
    {
        setText();
        worldImg.Sprite = World.worldSprite;
        // Has to happen before Unlock points the field at another world's object, or the former
        // one would stay visible.
        currentPiedrasGObj.SetActive(false);
        if (!Persistence.instance.Exists())
            return;

        Unlock(World);
        progress_txt.Value = $"{StoryProgress.Percent(worldAssigned + 1)}%";
    }

    public void SetWorldAssgined(int world)
    {
        worldAssigned = world;
        SetData();
    }

    public void RefreshData(int idToSet) => SetWorldAssgined(cards[idToSet].worldAssigned);

    public void setText() => name_txt.Key = World.nameKey;

    public void Unlock(WorldData worldData)
    {
        locked = StoryProgress.IsLocked(worldData.worldId);
        lockImg.GameObject.SetActive(locked);
        worldImg.Sprite = locked ? worldData.worldLockedSprite : worldData.worldSprite;
        if (!locked)
            currentPiedrasGObj = piedrasObjects[worldAssigned];
        // On a locked card the field still holds the former object, which stays hidden.
        currentPiedrasGObj.SetActive(!locked);
    }

    public void MovementEnd()
    {
        if (MapScreenManager.instance.Exists())
            MapScreenManager.instance.EnableInput();
    }

    public void PrintEvent(string eventName)
    {
        if (eventName == "world_zoom_out_end")
            MapScreenManager.instance.CenterZoomIn();
    }
}
