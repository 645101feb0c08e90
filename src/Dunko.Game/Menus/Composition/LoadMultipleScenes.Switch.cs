/*
 * Moves between screens built from shared components, in phases driven by animation callbacks.
 * GoToScreen works out which components leave and enter; each finished leave lowers
 * componentsExitCounter, the last one starts the entries, and the last entry ends in FinishSwitch.
 * IsSwitching stays true throughout, so the lists and counters serve one switch at a time.
 */
namespace Dunko.Game.Menus;

// Switching from one screen to another.
public partial class LoadMultipleScenes
{
    public string? oldScreen;

    private List<string> entryList = [];
    private List<string> exitList = [];
    private int componentsExitCounter;
    private int componentsEntryCounter;

    static LoadMultipleScenes() => Statics.OnReset(() => OnScreenChanged = null);

    public delegate void ChangeScreen(string screenName);

    public static event ChangeScreen? OnScreenChanged;

    public bool IsSwitching { get; private set; }

    /// <summary>Switches to the named screen. A request made during a switch is dropped.</summary>
    public void GoToScreen(string s, bool setAsLastScreen)
    {
        if (IsSwitching)
            return;

        IsSwitching = true;
        OnScreenChanged?.Invoke(s);
        CloseAllPopUp();
        if (setAsLastScreen)
            oldScreen = scenes[index];

        var oldComponents = sceneComponentsName[scenes[index]];
        // An unknown name leaves index alone, so the current screen is also the target.
        if (scenes.Contains(s))
            index = Array.IndexOf(scenes, s);
        var newComponents = sceneComponentsName[scenes[index]];

        var cover = specialScreenTransitionsDictionary.GetValueOrDefault($"{oldScreen}_{scenes[index]}");
        if (cover == TransitionScreen2ScreenUIID.fade)
        {
            // Under a fade, components common to both screens leave and enter too; otherwise they
            // stay put and only the differences are animated.
            entryList = [.. newComponents];
            GameObject.FindComponent<UIFlowFade>()!.Activate(() => Leave(oldComponents, TransitionUIID.fade_leave));
        }
        else
        {
            entryList = [.. newComponents.Except(oldComponents)];
            Leave(oldComponents.Except(newComponents), TransitionUIID.default_leave);
        }
    }

    public bool GoToLastScreen()
    {
        if (oldScreen == null)
            return false;

        // The current screen becomes oldScreen in turn, so repeated calls swap between two
        // screens.
        GoToScreen(oldScreen, true);
        return true;
    }

    /// <summary>The special in and out records do not pick a transition yet: every component takes its default.</summary>
    public TransitionUIID GetTransition(List<string> keys, TransitionUIID defaultTransition) => defaultTransition;

    public void CheckOnComponentLeaveArrive()
    {
        if (--componentsExitCounter > 0)
            return;

        var target = scenes[index];
        componentsEntryCounter = entryList.Count;
        if (entryList.Count == 0)
        {
            // Nothing will report back, yet the screen has to take input again.
            FinishSwitch(target);
            return;
        }

        foreach (var component in entryList)
        {
            componentContainers[component].SetActive(true);
            Play(component, TransitionUIID.default_enter, () => CheckOnComponentEnterArrive(target));
        }
    }

    public void CheckOnComponentEnterArrive(string sceneName)
    {
        if (--componentsEntryCounter == 0)
            FinishSwitch(sceneName);
    }

    private void Leave(IEnumerable<string> components, TransitionUIID transition)
    {
        exitList = [.. components];
        // At least 1, so that with nothing to leave the direct call below counts down to 0 and
        // goes on to the entries.
        componentsExitCounter = Math.Max(1, exitList.Count);
        if (exitList.Count == 0)
            CheckOnComponentLeaveArrive();

        foreach (var component in exitList)
            Play(component, transition, CheckOnComponentLeaveArrive);
    }

    private void FinishSwitch(string screenName)
    {
        // After a fade, shared components are in both lists. With A and B leaving and B and C
        // entering, only A is switched off.
        foreach (var component in exitList.Except(entryList))
            componentContainers[component].SetActive(false);

        IsSwitching = false;
        MakeReady(screenName);
    }
}
