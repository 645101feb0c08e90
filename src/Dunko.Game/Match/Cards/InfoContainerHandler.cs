/*
 * Shows one result of the level, picked by iconType, when the card's row sequence calls Reveal.
 * Map and key rows are yes-or-no and use the tick, while the enemy and feather rows write a number
 * and hide it. The values are read at the moment of the reveal, not earlier.
 */
namespace Dunko.Game.Match;

/// <summary>One row of the level-won card.</summary>
public sealed class InfoContainerHandler : Component
{
    public enum IconType { Map, Key, Enemies, Collectable }

    public IconType iconType;
    public Image icon_img = null!;
    public Image check_img = null!;
    public Text textfield_txt = null!;
    public Sprite iconOn = null!;
    public Sprite iconOff = null!;

    public void Reveal()
    {
        GameObject.SetActive(true);
        switch (iconType)
        {
            case IconType.Map:
                ShowItem(GameConfig.instance.HAS_MAP);
                break;
            case IconType.Key:
                ShowItem(GameConfig.instance.HAS_KEY);
                break;
            case IconType.Enemies:
                ShowCount(Persistence.instance.enemiesKilledCount);
                break;
            case IconType.Collectable:
                var feathers = Persistence.instance.FeathersCount;
                // Feathers use both displays: 0 gives the off icon and the text 0, 2 gives the on
                // icon and the text 2.
                icon_img.Sprite = feathers > 0 ? iconOn : iconOff;
                ShowCount(feathers);
                break;
        }
    }

    private void ShowItem(bool taken)
    {
        icon_img.Sprite = taken ? iconOn : iconOff;
        check_img.GameObject.SetActive(taken);
    }

    private void ShowCount(int count)
    {
        textfield_txt.Value = count.ToString();
        check_img.GameObject.SetActive(false);
    }
}
