/*
 * Passes a button's click to the loader, using gotoScreen when there is no last screen to return
 * to.
 */
namespace Dunko.Game.Menus;

/// <summary>Lets a button switch to a screen.</summary>
public sealed class GoToScreenUI : LoaderButton
{
    public string gotoScreen = "";
    public bool setAsLastScreen = true;

    public void OnClick() => Loader.GoToScreen(gotoScreen, setAsLastScreen);

    public void OnClickLastScene()
    {
        if (!Loader.GoToLastScreen())
            OnClick();
    }
}
