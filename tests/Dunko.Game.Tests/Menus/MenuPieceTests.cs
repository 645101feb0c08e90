/*
 * Builds small fixtures from YAML instead of opening whole menu scenes, moves the clock on by hand
 * and checks the state or the drawn pixels that result. Most tests go through Build, which
 * registers the text as a resource and instantiates it. The loading screen is defined as a scene
 * of its own, because it must be loaded to hand over to another.
 */
namespace Dunko.Game.Tests;

/// <summary>The menus' smaller pieces: layout variants, entrances, screen effects and the plain boot and stage screens.</summary>
public sealed class MenuPieceTests : MenuTest
{
    /// <summary>
    /// A 1000 by 800 screen would suit the tablet layout, but the fixture has none and Landscape
    /// must stand in. Tall screens get Portrait, even at tablet proportions.
    /// </summary>
    [Theory]
    [InlineData("[1920, 1080]", "LandscapeTablet", "Landscape")]
    [InlineData("[800, 800]", "LandscapeTablet", "LandscapeTablet")]
    [InlineData("[1000, 800]", "Other", "Landscape")]
    [InlineData("[1080, 1920]", "LandscapeTablet", "Portrait")]
    [InlineData("[800, 1000]", "LandscapeTablet", "Portrait")]
    public void The_orientation_switcher_shows_the_best_variant_it_has(string size, string third, string shown)
    {
        var root = Build($$"""
            size: {{size}}
            components: [OrientationSwitcher]
            children: { Landscape: {}, Portrait: {}, {{third}}: { active: false } }
            """);

        Assert.Equal(shown, Assert.Single(root.Children, child => child.GameObject.ActiveSelf).GameObject.Name);
    }

    /// <summary>
    /// One second into a two-second fade gives alpha 0.5. A fade of zero seconds must still give a
    /// number, here 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f)]
    [InlineData(0, 0)]
    public void The_fader_and_the_mover_are_part_of_the_way_after_a_second(float fadeSeconds, float alpha)
    {
        var root = Build($$"""
            CanvasGroup: {}
            UIFader: { _canvasGroup: ., _fadeInDuration: {{fadeSeconds}} }
            UIObjectMover: { _endPoint: [100, 0] }
            """);

        Game.Run(1);

        Assert.Equal(alpha, root.Require<CanvasGroup>().Alpha, tolerance: 0.02f);
        Assert.Equal(75, root.LocalPosition.X, tolerance: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trail_reuses_its_copies_and_keeps_them_mirrored_with_or_without_a_palette(bool rainbow)
    {
        Build($$"""
            scale: [-1, 1]
            Image: { sprite: "Ui/kit#star" }
            SpriteTrailRenderer: { _useSolidColors: true, _rainbowMode: {{(rainbow ? "true" : "false")}}, _endScale: [3, 3] }
            """);

        // Long enough for copies to expire many times over. The count below includes inactive
        // ones, so it would grow past 3 if copies were not reused.
        Game.Run(10.25f);

        Assert.Equal(3, GameObject.FindComponents<SpriteTrailObject>(includeInactive: true).Count);
        var shown = GameObject.FindComponents<SpriteTrailObject>();
        Assert.NotEmpty(shown);
        // The owner is mirrored with X at -1 and the end scale is 3, so a copy runs from -1
        // towards -3. A positive X would mean the mirroring was lost.
        Assert.All(shown, copy => Assert.InRange(copy.Transform.LocalScale.X, -3, -1));
        Assert.All(shown, copy => Assert.Equal(rainbow, copy.Require<Image>().Silhouette));
    }

    [Theory]
    [InlineData("ChromaticAberration")]
    [InlineData("ChromaticAberrationChild")]
    public void The_colour_split_shifts_one_channel_until_it_is_switched_off(string effect)
    {
        Screen.Background = Color.Black;
        var root = Build($$"""
            size: [100, 100]
            Image: {}
            children: { Effect: { {{effect}}: { RedX: 200 } } }
            """);
        using var camera = new PictureRenderer();

        var split = camera.Draw();
        // The white square is 100 wide around x 640 and its red channel moves 200 to the right.
        // The centre is left with green and blue, and x 840 shows red alone on the black
        // background.
        Assert.Equal(("#ff00ffff", "#ffff0000"), ($"{split.GetPixel(640, 360)}", $"{split.GetPixel(840, 360)}"));

        root.GetChild(0).GameObject.SetActive(false);
        Assert.Equal("#ffffffff", $"{camera.Draw().GetPixel(640, 360)}");
    }

    [Fact]
    public void The_plain_loading_screen_hands_over_to_the_next_scene()
    {
        Resources.Define("Scenes/loading", "children: { Loader: { PreloaderManager: { Duration: 1, NextScene: empty_scene } } }");

        Game.LoadScene("loading").Run(1.5f);

        Assert.Equal([SceneNames.Empty], SceneManager.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void The_plain_stage_chooser_wraps_round_and_starts_the_stage_shown()
    {
        Build("""
            Skeleton: { clips: { first: {}, second: {}, third: {} } }
            LevelSelectScreenManager: { animationsName: [first, second, third], stageAnimation: . }
            """);

        // Left from the first stage wraps to the third, which is stored as the zero-based index 2.
        Game.Run(1.1f).Press("Left").Press("accept");

        Assert.Equal((2, SceneNames.Game), (Saved.levelSelected, Saved.sceneToLoad));
    }

    private static Transform Build(string yaml)
    {
        Resources.Define("Fixture", yaml);
        return Resources.Instantiate("Fixture").Transform;
    }
}
