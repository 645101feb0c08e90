/*
 * Picks one of up to four child layouts from the size of rectTransform. OnCreate fills in missing
 * references and sets the first layout; OnUpdate compares the size with lastSize, so that it calls
 * SetOrientation again only after a change. SetOrientation also gives the canvas the reference
 * size for the orientation before ToggleView switches the layouts.
 */
namespace Dunko.Game.Menus;

/// <summary>Shows the landscape, portrait or tablet variant of a canvas, by the shape of a rectangle.</summary>
public sealed class OrientationSwitcher : Component
{
    private const float TABLETRATIOCUTOFF = 1.5f;

    public Transform? rectTransform;
    public Canvas? canvasScalar;
    public GameObject? landscape;
    public GameObject? portrait;
    public GameObject? landscapeTablet;
    public GameObject? portraitTablet;
    public Vector2 landscapeRR = new(1920, 1080);
    public Vector2 portraitRR = new(1080, 1980);

    private Vector2 lastSize;

    public void SetupComponents()
    {
        rectTransform ??= Transform;
        canvasScalar ??= GetComponent<Canvas>();
        landscape ??= Transform.Find("Landscape")?.GameObject;
        portrait ??= Transform.Find("Portrait")?.GameObject;
        landscapeTablet ??= Transform.Find("LandscapeTablet")?.GameObject;
        portraitTablet ??= Transform.Find("PortraitTablet")?.GameObject;
    }

    public void SetOrientation()
    {
        if (landscape == null || portrait == null)
            return;

        var size = rectTransform!.Size;
        var vertical = size.Y > size.X;
        if (canvasScalar != null)
            canvasScalar.ReferenceSize = vertical ? portraitRR : landscapeRR;
        lastSize = rectTransform.Size;
        // Long side over short side: 1920 by 1080 gives 1.78 and the plain layout, 1024 by 768
        // gives 1.33 and the tablet one. A square counts as landscape, and a size of zero by zero
        // gives NaN, which fails the comparison and so counts as not tablet.
        ToggleView(vertical, Math.Max(size.X, size.Y) / Math.Min(size.X, size.Y) < TABLETRATIOCUTOFF);
    }

    /// <summary>Shows one variant. A tablet shape without a variant of its own takes the plain one.</summary>
    public void ToggleView(bool verticalOrientation, bool tablet)
    {
        var shown = verticalOrientation ? portrait : landscape;
        if (tablet && landscapeTablet != null)
            shown = verticalOrientation ? portraitTablet ?? portrait : landscapeTablet;

        foreach (var variant in (ReadOnlySpan<GameObject?>)[landscape, portrait, landscapeTablet, portraitTablet])
            variant?.SetActive(variant == shown);
    }

    protected override void OnCreate()
    {
        SetupComponents();
        if (landscape != null && portrait != null)
        {
            SetOrientation();
            return;
        }

        Log.Error("Landscape or Portrait view missing in OrientationSwitcher");
        // Without both plain views the whole object goes off, which also stops OnUpdate.
        GameObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (rectTransform!.Size != lastSize)
            SetOrientation();
    }
}
