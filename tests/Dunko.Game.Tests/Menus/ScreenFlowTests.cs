/*
 * Checks the way from screen to screen: changes within a scene and between scenes, pop-ups,
 * component transitions, videos, and the whole route from launch to the tutorial. Tests replace a
 * resource before the scene or object that uses it is created. They then sample the game at chosen
 * moments on its own clock, to catch a change half-way as well as finished. A finished change is
 * recognised by the current screen taking input again.
 */
using Dunko.Tools;

namespace Dunko.Game.Tests;

public sealed class ScreenFlowTests : MenuTest
{
    /// <summary>
    /// Seconds that pass after each press, and so the step in which the pad test counts its time.
    /// </summary>
    private const float PressInterval = 0.5f;

    /// <summary>
    /// With backFromLevel set, the map scene keeps two screens and leaves the flag standing. The
    /// other scenes keep all nine and clear it.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Map, 2, true)]
    [InlineData(SceneNames.ModeSelect, 9, false)]
    [InlineData(SceneNames.Preloader, 9, false)]
    public void Only_the_map_scene_cuts_its_screens_down_after_a_level(string scene, int screens, bool stillBackFromLevel)
    {
        Saved.backFromLevel = true;

        Open(scene);

        Assert.Equal((screens, stillBackFromLevel), (Loader.scenes.Length, Saved.backFromLevel));
    }

    /// <summary>
    /// One target is the screen already shown, the other does not exist. In both cases input must
    /// come back, which the later Right proves by turning the cards.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.ModeSelect)]
    [InlineData("screen_nowhere")]
    public void A_change_that_leads_nowhere_gives_the_screen_back(string target)
    {
        Open(SceneNames.ModeSelect);
        var screen = ModeSelectManager.instance;

        screen.LoadScene(target, 0, 1, false);
        WaitForInput();
        Press("Right");

        Assert.Equal(1, screen.modeSelectHandlers[Carousel.Centre].modeAssigned);
    }

    [Fact]
    public void A_faded_switch_drops_a_second_one_and_leaves_only_its_target_active()
    {
        Resources.Define("UITransitions/TransitionManager", """
            type: TransitionManagerUIFlow
            screenFadeTransition: [{ screenOut: screen_mode_select, screen: screen_template, transition: fade }]
            """);
        Open(SceneNames.ModeSelect);
        ModeSelectManager.instance.GameObject.AddComponent<CustomTransitions>();

        Loader.GoToScreen("screen_template", true);
        // A cover about half opaque shows that the fade is still running, so the request for the
        // map arrives in the middle of it and must be dropped.
        Game.Run(0.25f);
        Assert.InRange(GameObject.FindComponent<UIFlowFade>()!.Require<Image>().Color.A, 0.4f, 0.6f);
        Loader.GoToScreen(SceneNames.Map, true);
        Game.Run(2);

        // Containers are keyed by the screen name without its "screen_" prefix.
        Assert.Equal(["template"], Loader.componentContainers.Where(pair => pair.Value.ActiveSelf).Select(pair => pair.Key));
    }

    [Fact]
    public void A_pop_up_keeps_clicks_from_the_screen_until_it_is_closed()
    {
        Open(SceneNames.Map);

        Press("Start");
        Assert.False(Map.CentreCard.btn.IsUsable);
        // Closing, opening and closing again must leave no half-finished state behind: the card is
        // usable and the panel inactive.
        Press("cancel Start cancel");
        Game.Run(0.5f);

        Assert.True(Map.CentreCard.btn.IsUsable);
        Assert.False(Loader.componentContainers["settings1"].ActiveSelf);
    }

    /// <summary>
    /// The fixture rests at height 40 and slides over 500 units. Entering from above starts at 540
    /// and from below at -460; leaving ends at the same heights.
    /// </summary>
    [Theory]
    [InlineData(TransitionUIID.default_enter, 540, 40)]
    [InlineData(TransitionUIID.from_down, -460, 40)]
    [InlineData(TransitionUIID.default_leave, 40, 540)]
    [InlineData(TransitionUIID.to_down, 40, -460)]
    public void A_component_without_animators_slides_for_a_second(TransitionUIID transition, float fromY, float toY)
    {
        Resources.Define("Fixture", "{ position: [0, 40], components: [AnimatorHandler, CustomTransitions] }");
        var handler = Resources.Instantiate<AnimatorHandler>("Fixture");
        var reports = 0;

        handler.PlayAnimation(transition, () => reports++);
        Assert.Equal(fromY, handler.Transform.LocalPosition.Y);
        Game.Run(0.9f);
        Assert.Equal(0, reports);
        // By now 1.4 seconds have passed. The counter shows that the end was reported once, not
        // again on later frames.
        Game.Run(0.5f);

        Assert.Equal(1, reports);
        Assert.Equal(toY, handler.Transform.LocalPosition.Y, tolerance: 10);
    }

    [Fact]
    public void A_change_of_scene_shows_the_loading_screen_for_two_seconds()
    {
        Open(SceneNames.ModeSelect);

        ModeSelectManager.instance.LoadOldScene(SceneNames.Map, false);
        // Counts two seconds from the moment the loading screen appears. The map scene must not be
        // loaded before they are over.
        Game.RunUntil(() => TransitionManager.instance.loaderScreen.ActiveSelf).Run(2);
        Assert.Null(SceneManager.Find(SceneNames.Map));
        WaitForInput();

        Assert.Same(Map, FlowManager.CurrentScreen);
    }

    /// <summary>
    /// Worlds count from 1 and the pictures from 0, so world 6 shows picture 5.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(6, 5)]
    public void The_loading_screen_of_a_story_level_shows_its_world(int world, int picture)
    {
        Open(SceneNames.Map);
        (Saved.worldSelected, Saved.levelSelected) = (world, 2);

        Map.LoadPlayScene();
        Game.RunUntil(() => TransitionManager.instance.loaderScreen.ActiveSelf);

        var loader = TransitionManager.instance;
        Assert.Same(loader.loaderImgs[picture], loader.currentLoaderImg.Sprite);
    }

    /// <summary>
    /// The logo runs for about 3.8 seconds. A skipped video, a missing file and a path that is no
    /// video must all end at once, so the caller is not left waiting.
    /// </summary>
    [Theory]
    [InlineData("tovlar_logo.mp4", false, 3.8f)]
    [InlineData("story.mp4", true, 0)]
    [InlineData("gone.mp4", false, 0)]
    [InlineData("gone.mp4", true, 0)]
    [InlineData("../Transition.yaml", false, 0)]
    public void A_video_reports_its_end_exactly_once(string file, bool skip, float seconds)
    {
        var ends = new List<float>();
        var start = Time.Now;
        // Set before playing starts, since a file that cannot be played may report its end during
        // the call.
        VideoUtils.Instance.OnVideoCompleteEvent = () => ends.Add(Time.Now - start);

        VideoUtils.Instance.PlayVideo(file);
        if (skip)
            VideoUtils.Instance.DestroyVideo();
        // Runs on past the longest video, so that a second report would also be caught.
        Game.Run(5);

        Assert.Equal(seconds, Assert.Single(ends), tolerance: 0.1f);
        Assert.Null(GameObject.Find("video player"));
    }

    [Fact]
    public void A_story_told_to_its_end_takes_its_captions_along()
    {
        Open(SceneNames.ModeSelect);

        Game.Press("accept").Run(1);
        Assert.NotNull(GameObject.Find("StoryText"));
        Game.RunUntil(() => SinglePlayerScreenManager.instance is { TakesInput: true }, 40);

        Assert.Null(GameObject.Find("StoryText"));
    }

    [Fact]
    public void A_menu_scene_that_names_no_screen_fails_at_once()
    {
        Resources.Define("Scenes/screen_nowhere", "children: { Loader: { components: [FlowManager, LoadMultipleScenes] } }");

        // The first step is inside the checked call too, so the fault may come from loading or
        // from the first frame.
        var fault = Assert.ThrowsAny<Exception>(() => Game.LoadScene("screen_nowhere").Step());

        Assert.Contains("screen_nowhere is not one of the menu's screens", fault.Message);
    }

    [Fact]
    public void Leaving_the_tutorial_from_its_pause_panel_hands_the_character_back_under_the_dark_cover()
    {
        Saved.playersData = [new PlayerData { playerId = 0, bombType = BombType.Drill }];
        Game.StartMatch(new MatchOptions { Mode = GameMode.SinglePlayer, Tutorial = true });
        Game.RunUntil(() => GameScreenManager.instance.screenReady, 30);

        Game.Press("Start").Step().Press("Up").Step().Press("accept").Press("accept").Step();
        var cover = TransitionManager.instance;
        Assert.Equal(cover.dark, cover.transitionImg.Color);
        // The player id goes from 0 to 1 on leaving. It is checked again on the map, because a
        // second hand-over would change it once more.
        Assert.Equal((1, true), (Saved.playersData![0].playerId, Saved.backFromLevel));
        WaitForInput();

        Assert.Same(Map, FlowManager.CurrentScreen);
        Assert.Equal(1, Saved.playersData![0].playerId);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(2, true)]
    [InlineData(4, false)]
    [InlineData(5.5f, true)]
    [InlineData(7, false)]
    [InlineData(8.5f, true)]
    [InlineData(10, false)]
    [InlineData(11.5f, true)]
    [InlineData(13, false)]
    [InlineData(14.5f, true)]
    [InlineData(16, false)]
    [InlineData(17.5f, true)]
    public void A_pad_pulled_at_any_moment_on_the_way_to_the_tutorial_strands_nobody(float pulledAfter, bool keyboardTakesOver)
    {
        // Called before launch, as the run below depends on the story's first-time state.
        Saved.GetFirstTimeStory();
        Game.Plug(1).Launch();
        var seconds = 0f;
        // Presses accept on the given device and lets time pass. The half-second steps add up
        // exactly in a float, so a pull after 5.5 seconds comes after 11 presses.
        void Accept(bool onKeyboard)
        {
            if (onKeyboard)
                Game.PressKey("Enter");
            else
                Game.PressPad(1, PadControl.South);
            Game.Run(PressInterval);
            seconds += PressInterval;
        }

        while (seconds < pulledAfter)
            Accept(onKeyboard: false);
        Game.Unplug(1).Run(PressInterval);
        // Either the keyboard takes over with a key that is not accept, or the same pad returns.
        if (keyboardTakesOver)
            Game.PressKey("Left");
        else
            Game.Plug(1);
        // The limit of 60 counted seconds ends the loop if the game is stuck, and the assertion
        // then names the screen.
        while (seconds < 60 && !IsInTheTutorial())
            Accept(keyboardTakesOver);

        Assert.True(IsInTheTutorial(), $"stranded on {FlowManager.CurrentScreen?.GetType().Name}");
    }

    /// <summary>
    /// Asks whether the game screen exists first, since the config only matters once a match is up.
    /// </summary>
    private static bool IsInTheTutorial() => GameScreenManager.instance.Exists() && GameConfig.instance.isTutorial;
}
