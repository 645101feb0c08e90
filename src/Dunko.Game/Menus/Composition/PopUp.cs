namespace Dunko.Game.Menus;

/// <summary>Lets a button open and close pop-ups.</summary>
public sealed class PopUp : LoaderButton
{
    public string openPopUp = "";

    public void OnClick() => Loader.OpenPopUp(openPopUp);

    public void ClosePopUp() => Loader.ClosePopUp();

    public void CloseAllPopUp() => Loader.CloseAllPopUp();
}
