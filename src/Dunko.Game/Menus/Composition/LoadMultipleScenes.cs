/*
 * Assembles the menu from component scenes loaded side by side. OnStart picks the screens and
 * starts Build, which reads each screen's component list, gives every distinct component an
 * inactive container object and moves its scene's roots into it. Switching a container on or off
 * thus shows or hides a component without another load. Once the loads counted by ScenesLoading
 * are done, OnAllComponentsLoaded registers the loader with FlowManager and tells the current
 * screen's manager that it is ready.
 */
namespace Dunko.Game.Menus;

/// <summary>Builds a menu scene out of component scenes, and shows the screen that bears the scene's own name.</summary>
public partial class LoadMultipleScenes : Component
{
    public string[] scenes = [];
    public string mainSceneName = "";
    /// <summary>
    /// Position of mainSceneName in scenes, used by Build to choose which components to switch on;
    /// with the full ScreensUIID list, screen_splash gives 3.
    /// </summary>
    public int index;
    public Dictionary<string, GameObject> componentContainers = [];
    public Dictionary<string, List<string>> sceneComponentsName = [];
    public Dictionary<string, TransitionUIID> specialTransitionsDictionary = [];
    /// <summary>
    /// Keyed by old and new screen, so the switch from screen_map to screen_results is stored under
    /// screen_map_screen_results.
    /// </summary>
    public Dictionary<string, TransitionScreen2ScreenUIID> specialScreenTransitionsDictionary = [];

    public int ScenesLoading { get; private set; }

    /// <summary>The component names of a screen's list: one to a line, whatever the line ending.</summary>
    public static List<string> ParseComponentList(string text) =>
        [.. text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// Takes the first component, in list order, whose container is active and holds a screen
    /// manager; null means that none does. The name must already have its list in
    /// sceneComponentsName, or the lookup throws.
    /// </summary>
    public ScreenManager? GetCurrentScreenManager(string sceneName)
    {
        foreach (var component in sceneComponentsName[sceneName])
        {
            var container = componentContainers[component];
            if (container.ActiveInHierarchy && container.GetComponentInChildren<ScreenManager>() is { } screen)
                return screen;
        }

        return null;
    }

    protected override void OnStart()
    {
        var tables = Resources.Load<TransitionManagerUIFlow>("UITransitions/TransitionManager");
        specialTransitionsDictionary = tables.GetAllData();
        specialScreenTransitionsDictionary = tables.GetScreenData();

        mainSceneName = GameObject.Scene.Name;
        SceneManager.Active = GameObject.Scene;
        scenes = ChooseScreens();
        index = Array.IndexOf(scenes, mainSceneName);
        if (index < 0)
            throw new InvalidOperationException($"{mainSceneName} is not one of the menu's screens.");
        StartTask(Build());
    }

    protected virtual void OnAllComponentsLoaded()
    {
        // Set before MakeReady, so that a screen manager can already reach the loader through
        // FlowManager when OnScreenReady runs.
        FlowManager.instance.loadMultipleScenes = this;
        MakeReady(mainSceneName);
        if (TransitionManager.instance.Exists())
            TransitionManager.instance.FadeIn();
    }

    private string[] ChooseScreens()
    {
        if (Persistence.instance.Exists() && Persistence.instance.backFromLevel)
        {
            if (mainSceneName == SceneNames.Map)
                return [SceneNames.Map, SceneNames.CharacterSelect];

            // After a log-out or a versus match there is no level for the map to return to.
            Persistence.instance.backFromLevel = false;
        }

        // The enum names serve as scene names and as resource names under IntegrationScene, so
        // their spelling has to match both.
        return Enum.GetNames<ScreensUIID>();
    }

    private IEnumerator<Wait> Build()
    {
        foreach (var screen in scenes)
        {
            sceneComponentsName[screen] = ParseComponentList(Resources.ReadText($"IntegrationScene/{screen}"));
            foreach (var component in sceneComponentsName[screen])
                AddComponentScene(component, isPopUp: false);
        }

        foreach (var popUp in Enum.GetNames<PopUpUIID>())
            AddComponentScene(popUp, isPopUp: true);

        // The main screen's containers go on before the waiting starts, so its scenes come alive
        // as they arrive, while the others stay dormant under inactive containers.
        foreach (var component in sceneComponentsName[scenes[index]])
            componentContainers[component].SetActive(true);

        while (ScenesLoading > 0)
            yield return Wait.NextFrame;

        // The screen has to have had its first run before it is told that it is ready.
        yield return Wait.NextFrame;
        OnAllComponentsLoaded();
    }

    private void AddComponentScene(string name, bool isPopUp)
    {
        // A component shared by two screens is loaded once, and the first call settles isPopUp.
        if (componentContainers.ContainsKey(name))
            return;

        var container = new GameObject(name);
        container.SetActive(false);
        componentContainers[name] = container;

        if (SceneManager.Find(name) is { } loaded)
        {
            LoadScreensComponents(loaded, isPopUp);
            return;
        }

        ScenesLoading++;
        var load = SceneManager.Load(name, additive: true);
        load.Completed += () =>
        {
            ScenesLoading--;
            LoadScreensComponents(load.Scene!, isPopUp);
        };
    }

    private void LoadScreensComponents(Scene scene, bool isPopUp)
    {
        var container = componentContainers[scene.Name];
        // Walks a copy, because giving a root a parent can change scene.Roots during the loop.
        foreach (var root in scene.Roots.ToArray())
        {
            // Component scenes are authored inactive, so that none of their hooks runs before their screen is shown.
            root.Transform.SetParent(container.Transform, keepWorld: false);
            root.SetActive(true);
        }

        var canvas = container.GetComponentInChildren<Canvas>(includeInactive: true);
        if (isPopUp && canvas != null && canvas.GetComponent<CanvasGroup>() == null)
            canvas.GameObject.AddComponent<CanvasGroup>();
    }

    private void MakeReady(string screenName)
    {
        FlowManager.instance.screenManager = GetCurrentScreenManager(screenName)
            ?? throw new InvalidOperationException($"No component of {screenName} holds a screen manager.");
        FlowManager.instance.screenManager.OnScreenReady();
    }

    private void Play(string component, TransitionUIID transition, Action callback) =>
        componentContainers[component].RequireInChildren<AnimatorHandler>().PlayAnimation(transition, callback);
}
