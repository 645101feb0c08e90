namespace Dunko.Game.Menus;

/// <summary>The tables of special transitions between screens. Of two records with one key, the first counts.</summary>
public sealed class TransitionManagerUIFlow
{
    public InRecord[] inAnimation = [];
    public OutRecord[] outAnimation = [];
    public FadeRecord[] screenFadeTransition = [];

    public Dictionary<string, TransitionUIID> GetAllData()
    {
        var transitions = new Dictionary<string, TransitionUIID>();
        foreach (var entering in inAnimation)
            transitions.TryAdd($"{entering.screen}_{entering.component}", entering.transition);
        foreach (var leaving in outAnimation)
            transitions.TryAdd($"{leaving.screenOut}_{leaving.component}_{leaving.screen}", leaving.transition);
        return transitions;
    }

    public Dictionary<string, TransitionScreen2ScreenUIID> GetScreenData()
    {
        var transitions = new Dictionary<string, TransitionScreen2ScreenUIID>();
        foreach (var fade in screenFadeTransition)
            transitions.TryAdd($"{fade.screenOut}_{fade.screen}", fade.transition);
        return transitions;
    }

    /// <summary>How a component enters a screen.</summary>
    public sealed class InRecord
    {
        public ScreensUIID screen;
        public TransitionUIID transition;
        public ComponentUIID component;
    }

    /// <summary>How a component leaves one screen for another.</summary>
    public sealed class OutRecord
    {
        public ScreensUIID screenOut;
        public ComponentUIID component;
        public TransitionUIID transition;
        public ScreensUIID screen;
    }

    /// <summary>Whether the switch between two screens is faded.</summary>
    public sealed class FadeRecord
    {
        public ScreensUIID screenOut;
        public TransitionScreen2ScreenUIID transition;
        public ScreensUIID screen;
    }
}
