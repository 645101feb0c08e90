namespace Dunko.Engine.Drawing;

/// <summary>Marks an object whose children were made from the groups of an art file, and dresses them in its skins.</summary>
public sealed class Rig : Component
{
    private string? skin;

    /// <summary>Unless one is set, the skin that the rig was built in, if that is not its file's first.</summary>
    public string? Skin
    {
        get => skin;
        set
        {
            skin = value;
            foreach (var image in GetComponentsInChildren<Image>(includeInactive: true))
                image.Sprite = Dress(image.Sprite);
        }
    }

    /// <summary>A sprite in this rig's skin, if it comes in it.</summary>
    public Sprite? Dress(Sprite? sprite) => skin is null ? sprite : sprite?.WithSkin(skin);

    protected override void OnCreate()
    {
        // A template sets the skin before the parts have their sprites.
        if (skin is not null)
            Skin = skin;
        else if (GetComponentInChildren<Image>(includeInactive: true)?.Sprite is { HasFirstSkin: false } part)
            skin = part.Skin;
    }
}
