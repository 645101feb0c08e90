namespace Dunko.Game.Tests;

/// <summary>
/// Every pop-up and view of the menus, worked by keys and pads alone through the real game: it opens, takes the focus from
/// what lies behind, moves it, acts on accept and closes on back, leaving the screen behind as it was.
/// </summary>
public sealed class ByKeysTests : MenuTest
{
    private const string Store = "https://example.com/dunko";

    /// <param name="Behind">Opens the screen that the view comes up over.</param>
    /// <param name="Open">The presses that bring the view up: key names, or pad controls after "pad:".</param>
    /// <param name="Move">Presses that move the focus onto <paramref name="Focus"/>, as <paramref name="Focused"/> names it.</param>
    /// <param name="Back">Presses that close the view, after which <paramref name="Restored"/> holds.</param>
    /// <param name="Act">Presses, from the view as it opened, after which <paramref name="Acted"/> holds.</param>
    public sealed record View(
        Action<ByKeysTests> Behind, string Open, Func<bool> Shown,
        string Move, Func<string?> Focused, string Focus,
        string Back, Func<bool> Restored,
        string Act, Func<ByKeysTests, bool> Acted);

    private static RateMeView[] Prompts => [.. GameObject.FindComponents<RateMeView>()];

    private static string? FocusName => UiFocus.Selected?.Name;

    private static readonly Dictionary<string, View> Views = new()
    {
        ["settings"] = new(
            test => test.Open(SceneNames.Map), "Escape", () => Map.settingsShowing,
            "Down", () => $"option {PopUpSettingsManager.instance.currentOptionIndex}", "option 10",
            "Backspace", () => !Map.settingsShowing,
            "Down Left", _ => Prefs.GetInt("musicVol", -1) == 90),
        ["rate prompt over the settings"] = new(
            test => test.WithRatePrompt().Open(SceneNames.Map), "Escape B Right Enter", () => Prompts.Length == 1,
            "Down", () => FocusName, "Contact",
            "Backspace", () => Prompts.Length == 0 && Map.settingsShowing && FocusName == "Rate",
            "Enter", test => test.OpenedStore(1)),
        ["rate prompt over the settings, by pad"] = new(
            test => test.WithRatePrompt().WithPad().Open(SceneNames.Map), "pad:Start pad:RightShoulder pad:DpadRight pad:South",
            () => Prompts.Length == 1,
            "pad:DpadUp", () => FocusName, "Close",
            "pad:East", () => Prompts.Length == 0 && Map.settingsShowing && FocusName == "Rate",
            "pad:DpadDown pad:DpadDown pad:South", _ => Prompts.Length == 0 && Map.settingsShowing),
        ["two prompts, one over the other"] = new(
            test => test.WithRatePrompt().OpenMap().ShowTwice(), "", () => Prompts.Length == 2,
            "Up", () => FocusName, "Close",
            "Escape", () => Prompts.Length == 1 && FocusName == "Rate" && !Map.settingsShowing,
            "Enter Enter", test => test.OpenedStore(2)),
        ["the map's own prompt, by pad"] = new(
            test => test.WithRatePrompt().WithPad().ComeBackOnRateDay(), "", () => Prompts.Length == 1,
            "pad:DpadDown", () => FocusName, "Contact",
            "pad:East", () => Prompts.Length == 0 && !Map.settingsShowing,
            "pad:South", test => test.OpenedStore(1)),
        ["egg pop-up"] = new(
            test => test.Open(SceneNames.Map), "M", () => Map.popUpShowing,
            "Right", () => Map.eggPopUpManager.bombNames[Map.eggPopUpManager.bombIndex], "drill",
            "Left Backspace", () => !Map.popUpShowing && Saved.playersData![0].bombType == BombType.Remote,
            "Right Enter", _ => !Map.popUpShowing && Saved.playersData![0].bombType == BombType.Drill),
    };

    public ByKeysTests()
    {
        Saved.playersData = [new PlayerData { playerId = 2, bombType = BombType.Remote }];
        Configuration.Current.pages.store = Store;
    }

    public static TheoryData<string> Names => [.. Views.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_view_takes_the_focus_moves_it_and_closes_on_back_by_keys_alone(string name)
    {
        var view = Show(name);
        var behind = MapState();

        Do(view.Move);
        Assert.Equal(view.Focus, view.Focused());
        Do(view.Back);
        Assert.True(view.Restored(), "back did not close it");
        Assert.Equal(behind, MapState());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_view_acts_on_accept_by_keys_alone(string name)
    {
        var view = Show(name);

        Do(view.Act);
        Assert.True(view.Acted(this), "accept did not act");
    }

    [Fact]
    public void A_prompt_lies_over_the_settings_and_nothing_behind_it_hears_a_key()
    {
        WithRatePrompt().Open(SceneNames.Map);
        Do("Escape B Right Enter");
        var settings = PopUpSettingsManager.instance;
        var page = settings.page;

        Do("Right Right LB Aim Down Enter");

        Assert.Equal(page, settings.page);
        Assert.True(Map.settingsShowing);
        Assert.Single(Prompts);
        Assert.True(Order(Prompts[0]) > Order(settings));
        Assert.Equal(Prompts[0], PointerTarget.At(Game.PositionOf("Rate"))?.GetComponentInParent<RateMeView>());
    }

    private View Show(string name)
    {
        var view = Views[name];
        view.Behind(this);
        Do(view.Open);
        Assert.True(view.Shown(), "it did not open");
        return view;
    }

    // What a key that reached the map would change.
    private static (bool, int, int, string?) MapState() =>
        (Map.insideMap, Map.currentLevel, Map.CentreCard.worldAssigned, FlowManager.CurrentScreen?.GetType().Name);

    private bool OpenedStore(int times) => Game.Host.OpenedUrls.Count(url => url == Store) == times;

    private static int Order(Component view) => view.GetComponentInParent<Canvas>()!.SortingOrder;

    private ByKeysTests WithRatePrompt()
    {
        Resources.Define("Fixture/RateMeManager", "RateMeManager: { rateMeViewTemplate: Platform/RateMe }");
        Resources.Instantiate("Fixture/RateMeManager");
        return this;
    }

    private ByKeysTests OpenMap()
    {
        Open(SceneNames.Map);
        return this;
    }

    private void ShowTwice()
    {
        RateMeManager.Instance.ShowPopup();
        Game.Step();
        RateMeManager.Instance.ShowPopup();
        Game.Step();
    }

    private ByKeysTests WithPad()
    {
        Game.Plug(1);
        return this;
    }

    /// <summary>Back on the map from a level won, in the fourth run of the game, when the map asks for a rating.</summary>
    private void ComeBackOnRateDay()
    {
        Prefs.SetInt("dunko_num_session", MapScreenManager.NUM_SESSIONS_TO_SHOW_RATE_ME - 1);
        Saved.SaveHighestLevelForWorld(1, 0);
        (Saved.worldSelected, Saved.levelSelected, Saved.levelWon, Saved.backFromLevel) = (1, 1, true, true);
        Game.LoadScene(SceneNames.Map);
        WaitForInput();
        Game.RunUntil(() => Prompts.Length > 0, 5);
    }

    private void Do(string presses)
    {
        foreach (var press in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (press.StartsWith("pad:", StringComparison.Ordinal))
                Game.PressPad(1, Enum.Parse<PadControl>(press[4..]));
            else
                Game.PressKey(press);
            Game.TryRunUntil(() => FlowManager.CurrentScreen is { TakesInput: true } && !TransitionManager.instance.Exists(), 5);
            Game.Run(0.5f);
        }
    }
}
