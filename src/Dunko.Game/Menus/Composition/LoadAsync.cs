namespace Dunko.Game.Menus;

/// <summary>Lets a button add a scene to the loaded ones.</summary>
public sealed class LoadAsync : Component
{
    public string sceneName = "";

    public void OnClick() => SceneManager.Load(sceneName, additive: true);
}
