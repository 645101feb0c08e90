namespace Dunko.Tools;

/// <summary>
/// Mashes keys, clicks and pad buttons through the menus from the boot on, plugging and pulling pads and losing the window's
/// focus at random, and fails when no screen has taken input for a long time.
/// </summary>
public sealed class MenuSoak(int seed, float seconds) : SoakCase(seed)
{
    /// <summary>Longer than any transition, video or banner between two screens.</summary>
    public const float DeafSeconds = 15;

    private const int MostPads = 2;
    private const int LongestAbsence = 120;

    private static readonly string[] Keys =
    [
        "Left", "Right", "Up", "Down", "Enter", "Backspace", "Escape", "Space", "M", "N", "B", "Comma",
        "W", "A", "S", "D", "E", "Q", "Tab", "F",
    ];

    private static readonly PadControl[] PadControls =
    [
        PadControl.South, PadControl.East, PadControl.West, PadControl.North, PadControl.Start,
        PadControl.DpadLeft, PadControl.DpadRight, PadControl.DpadUp, PadControl.DpadDown,
    ];

    private readonly Random random = new(seed);
    private readonly HashSet<int> plugged = [];
    private readonly HashSet<string> visited = [];
    private int deafSince;

    public override string Kind => "menus";

    public override string Outcome => $"saw {string.Join(", ", visited.Order())}";

    public override string Describe() => "menus";

    public override void Run(GameDriver game)
    {
        game.Launch();
        for (int frame = 0; frame < Time.FramesIn(seconds); frame++)
        {
            Mash(game);
            game.Step();
            Watch(frame);
        }
    }

    private void Mash(GameDriver game)
    {
        if (random.Next(6) == 0)
            Press(Keys[random.Next(Keys.Length)]);
        if (random.Next(30) == 0)
            Click();
        if (random.Next(200) == 0)
            PlugOrPull(game, random.Next(MostPads));
        if (random.Next(300) == 0)
            LoseFocus(game);
        if (plugged.Count > 0 && random.Next(10) == 0)
        {
            var control = PadControls[random.Next(PadControls.Length)];
            game.PressPad(plugged.ElementAt(random.Next(plugged.Count)), control);
        }

        if (UiFocus.Editing != null && random.Next(20) == 0)
            InputFeed.Type(random.Next(3) == 0 ? "x" : random.Next(10000).ToString());
    }

    private static void Press(string key)
    {
        InputFeed.Key(key, down: true);
        InputFeed.Key(key, down: false);
    }

    private void Click()
    {
        var area = Screen.Area;
        var at = new Vector2(area.X + random.NextSingle() * area.Width, area.Y + random.NextSingle() * area.Height);
        InputFeed.PointerMove(Pointer.Mouse, at);
        InputFeed.PointerDown(Pointer.Mouse, at);
        InputFeed.PointerUp(Pointer.Mouse, at);
    }

    /// <summary>The player is in another window for a while, from which no input comes.</summary>
    private void LoseFocus(GameDriver game)
    {
        Runtime.SetFocus(false);
        game.Step(random.Next(1, LongestAbsence));
        Runtime.SetFocus(true);
    }

    private void PlugOrPull(GameDriver game, int pad)
    {
        if (plugged.Remove(pad))
            game.Unplug(pad);
        else if (plugged.Add(pad))
            game.Plug(pad, random.Next(2) == 0 ? "Xbox pad" : "PS pad");
    }

    /// <summary>A screen that shows but takes nothing for long, with no pad missing, has stranded the player.</summary>
    private void Watch(int frame)
    {
        var screens = SceneManager.AllRoots().Where(root => root.ActiveInHierarchy)
            .SelectMany(root => root.GetComponentsInChildren<ScreenManager>()).ToList();
        foreach (var screen in screens)
            visited.Add(screen.GetType().Name);

        bool deaf = screens.Count > 0 && !screens.Any(screen => screen.TakesInput) && !GameManager.instance.Exists();
        if (!deaf || ControllersManager.IsBlockingMenus)
        {
            deafSince = frame;
            return;
        }

        if (frame - deafSince > Time.FramesIn(DeafSeconds))
        {
            throw new SoakFailure(
                $"no screen has taken input for {DeafSeconds} s: {string.Join(", ", screens.Select(s => $"{s.GetType().Name} in {s.GameObject.Scene.Name}"))}");
        }
    }
}
