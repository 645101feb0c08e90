/*
 * Shows one egg at a time and stores the choice in the first entry of playersData. ResetPopup puts
 * the pop-up in its opening state, ReceiveInput steps through the eggs or accepts one, and ShowEgg
 * draws the one at bombIndex, which must be a valid place in both bombNames and iconSprites.
 */
namespace Dunko.Game.Menus;

/// <summary>The world map's pop-up for swapping the special egg.</summary>
public sealed class EggPopUpManager : Component
{
    public Animator bombAnimator = null!;
    public string[] bombNames = ["remote", "drill"];
    public int bombIndex;
    public Sprite[] iconSprites = [];
    public Image bombIcon = null!;
    public Animator cableBackAnimator = null!;
    public Animator cableFrontAnimator = null!;
    public Animator dunkoAnimator = null!;
    public int dunkoId = 1;
    public Text eggName_txt = null!;

    private static PlayerData? MainPlayer => Persistence.instance.playersData is [var first, ..] ? first : null;

    private static int StoredIndex => StoryEggs.IndexOf(MainPlayer?.bombType ?? BombType.Remote);

    public void ResetPopup()
    {
        dunkoAnimator.Play($"dunko{dunkoId}_cable");
        // A stored egg other than remote or drill has no place in this chooser, so bombIndex keeps
        // its earlier value.
        if (MainPlayer is null or { bombType: BombType.Remote or BombType.Drill })
            bombIndex = StoredIndex;
        ShowEgg();
        cableBackAnimator.Play("idle");
        cableFrontAnimator.Play("idle");
    }

    public void ReceiveInput(string inputName)
    {
        if (inputName is "Left" or "Right")
        {
            bombIndex = Cycle.Step(bombIndex, Cycle.SidewaysStep(inputName), bombNames.Length);
            ShowEgg();
            SoundManager.Play(s => s.SFX_CHANGE_BOMB);
        }
        else if (inputName == "accept")
        {
            SoundManager.Play(s => s.SFX_EGG_IN_CABLE);
            cableBackAnimator.Play("play");
            SavePlayerData();
        }
    }

    public void SavePlayerData()
    {
        var type = StoryEggs.TypeAt(bombIndex);
        // Without a player, one is made with playerId 1. An existing player's egg is not
        // overwritten with Normal, which TypeAt returns for an index other than 0 and 1.
        if (MainPlayer is not { } player)
            Persistence.instance.playersData = [new PlayerData { playerId = 1, bombType = type }];
        else if (type != BombType.Normal)
            player.bombType = type;
    }

    /// <summary>
    /// With no player, remote counts as stored: index 0 gives false and 1 gives true.
    /// </summary>
    public bool IsNewBomb() => StoredIndex != bombIndex;

    public void ChangeDunkoAnimation()
    {
        SoundManager.Play(s => s.SFX_EGG_ENTERS_DUNKO);
        dunkoAnimator.Play($"dunko{dunkoId}_egg");
    }

    private void ShowEgg()
    {
        bombAnimator.Play(bombNames[bombIndex]);
        bombIcon.Sprite = iconSprites[bombIndex];
        eggName_txt.Key = StoryEggs.NameKey(bombIndex);
    }
}
