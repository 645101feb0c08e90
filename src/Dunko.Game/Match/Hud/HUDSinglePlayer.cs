/*
 * Shows which story items the player holds by swapping each icon between an on and an off sprite.
 * A grab runs in two steps: a grab method plays the clip on the icon's parent, and SetElementInHud
 * lights the icon once the item's name is reported. The feather count is read from Persistence, so
 * this strip keeps no tally of its own.
 */
namespace Dunko.Game.Match;

/// <summary>The story's item strip: key, map and feathers.</summary>
public sealed class HUDSinglePlayer : Component
{
    public static HUDSinglePlayer instance = null!;

    public Image key_img = null!;
    public Image map_img = null!;
    public Image collectable_img = null!;
    public Text collectable_txt = null!;
    public Sprite sprite_key_on = null!;
    public Sprite sprite_key_off = null!;
    public Sprite sprite_map_on = null!;
    public Sprite sprite_map_off = null!;
    public Sprite sprite_collectable_on = null!;
    public Sprite sprite_collectable_off = null!;
    public Animator feedbackFeather = null!;

    protected override void OnCreate() => instance = this;

    public void SetKey(bool valueToSet) => key_img.Sprite = valueToSet ? sprite_key_on : sprite_key_off;

    public void SetMap(bool valueToSet) => map_img.Sprite = valueToSet ? sprite_map_on : sprite_map_off;

    public void SetCollectable(bool valueToSet) =>
        collectable_img.Sprite = valueToSet ? sprite_collectable_on : sprite_collectable_off;

    /// <summary>Lights the icon whose grab clip has reported the item.</summary>
    public void SetElementInHud(string itemName)
    {
        // A name other than these three changes nothing.
        switch (itemName)
        {
            case "Map":
                SetMap(true);
                break;
            case "Key":
                SetKey(true);
                break;
            case "Collectable":
                // Feathers are counted, so the icon lights only when the stored count is above
                // zero.
                SetCollectable(Persistence.instance.FeathersCount > 0);
                break;
        }
    }

    /// <summary>
    /// The flag is inverted: true switches the icon off.
    /// </summary>
    public void HideKey(bool b) => key_img.GameObject.SetActive(!b);

    public void KeyGrabAnimationInHud() => PlayGrab(key_img);

    public void MapGrabAnimationInHud() => PlayGrab(map_img);

    public void CollectableGrabAnimationInHud()
    {
        PlayGrab(collectable_img);
        // The number changes as the clip starts, without waiting for the icon to light.
        SetCollectableText();
    }

    public void CollectFeather() => CollectableGrabAnimationInHud();

    public void SetCollectableText() => collectable_txt.Value = Persistence.instance.FeathersCount.ToString();

    public void VisualFeedbackFeather() => feedbackFeather.Play("enter");

    private static void PlayGrab(Image icon) => icon.Transform.Parent!.Require<Animator>().Play("HUD_Item_Grab");
}
