namespace Dunko.Game.Menus;

/// <summary>A button helper that works on the menu scene's loader.</summary>
public abstract class LoaderButton : Component
{
    public LoadMultipleScenes? multipleScenes;

    protected LoadMultipleScenes Loader => multipleScenes ??= GameObject.FindComponent<LoadMultipleScenes>()!;
}
