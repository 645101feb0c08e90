using System.Runtime.CompilerServices;

namespace Dunko.Tools;

/// <summary>
/// A player at the controls of the real game. It reads whatever it likes, but changes the game only through input actions.
/// </summary>
public sealed class Pilot : IDisposable
{
    /// <summary>A step takes a quarter of a second; one that has not ended by then has been stopped.</summary>
    private const float StepTime = 0.6f;

    private readonly string? outFolder;

    /// <summary>How many hurt watches are kept at once, one within another.</summary>
    private int watches;

    public Pilot(PlaythroughOptions options)
    {
        outFolder = options.OutFolder;
        Output = options.Output ?? TextWriter.Null;
        Egg = options.Egg;
        Game = new GameDriver(options.Seed, options.DataFolder);
    }

    public GameDriver Game { get; }
    public TextWriter Output { get; }
    public BombType Egg { get; }

    public static GameManager Match => GameManager.instance;
    public static Player Hero => Match.MainPlayer!;
    public static Vec2 Cell => Hero.GetCurrentPosition();
    public static bool Standing => Hero.GetCurrentState() is PlayerState_Idle or PlayerState_TutorialIdle;

    /// <summary>The name of the story room the bird is in, such as Level2_3_8.</summary>
    public static string Room => Path.GetFileName(Persistence.instance.currentLevelName);

    public Pilot Press(string action)
    {
        Game.Press(action);
        return this;
    }

    public Pilot Hold(string action)
    {
        Game.Hold(action);
        return this;
    }

    public Pilot Release(string action)
    {
        Game.Release(action);
        return this;
    }

    public Pilot Wait(float seconds)
    {
        Game.Run(seconds);
        return this;
    }

    public Pilot Until(
        Func<bool> condition, float seconds = GameDriver.DefaultTimeout,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Game.RunUntil(condition, seconds, what);
        return this;
    }

    /// <summary>Runs until the condition holds, for at most so long; false when it never did.</summary>
    public bool Within(float seconds, Func<bool> condition) => Game.TryRunUntil(condition, seconds);

    public Pilot UntilStanding(float seconds = 5) => Until(() => Standing, seconds, "the bird to stand still");

    /// <summary>One step. False when the bird could not take it.</summary>
    public bool Step(Direction direction)
    {
        var from = Cell;
        Press(direction.ToString());
        Within(StepTime, () => Cell != from && Standing);
        return Cell != from;
    }

    /// <summary>
    /// One step that ends as soon as the bird is on the next cell, without waiting out its skid: a step pressed during
    /// the skid starts at once, at the first step's pace, so that hops go twice as fast as steps. False when the bird
    /// could not take it.
    /// </summary>
    public bool Hop(Direction direction)
    {
        var from = Cell;
        Press(direction.ToString());
        Within(StepTime, () => !Hero.IsCurrentState<PlayerState_Move>());
        return Cell != from;
    }

    /// <summary>Turns on the spot.</summary>
    public Pilot Face(Direction direction)
    {
        if (Hero.facingDir == direction)
            return this;
        Hold("Aim").Press(direction.ToString()).Release("Aim");
        return this;
    }

    public Pilot LayEgg()
    {
        Press("Bomb");
        Within(1, () => Standing);
        return this;
    }

    /// <summary>Kicks what lies ahead; the same button parries and, held, shields.</summary>
    public Pilot Kick() => Press("Shield");

    /// <summary>Turns the pages of any text box until the condition holds.</summary>
    public Pilot ReadUntil(
        Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = Time.FramesIn(seconds); !condition(); frames--)
        {
            if (frames <= 0)
                throw new ScriptException($"read for {seconds} s in vain until {what}");
            if (Hero.IsCurrentState<PlayerState_Text>() && Time.Frame % 20 == 0)
                Press("accept");
            else
                Game.Step();
        }

        return this;
    }

    /// <summary>Turns the page of a text that the bird reads, and gives the next one a moment to show.</summary>
    public Pilot TurnPage() => Press("accept").Wait(0.3f);

    /// <summary>Walks there step by step on a shortest way around what is in the way. False when no way is open.</summary>
    /// <param name="stop">Gives up as soon as this holds.</param>
    public bool WalkTo(Vec2 target, Func<Vec2, bool>? avoid = null, float seconds = 20, Func<bool>? stop = null)
    {
        for (int frames = Time.FramesIn(seconds); Cell != target; frames--)
        {
            if (frames <= 0 || stop?.Invoke() == true || Ways.FirstStep(Cell, target, avoid) is not { } direction)
                return false;
            if (Hero.IsCurrentState<PlayerState_Text>())
                TurnPage();
            else if (!Standing)
                Game.Step();
            else if (!Step(direction))
                Game.Step();
        }

        return true;
    }

    /// <summary>
    /// Steps towards the nearest cell that is not unsafe, on a way that keeps off what is avoided, for at most so many
    /// steps, until the bird is safe or told to stop. Gives up when no way leads out of harm.
    /// </summary>
    public void StepToSafety(Func<Vec2, bool> isUnsafe, Func<Vec2, bool>? avoid, int steps, Func<bool>? stop = null) =>
        StepToSafety(() => isUnsafe(Cell), () => Ways.TowardsSafety(isUnsafe, avoid), steps, stop, waitForWay: false);

    /// <summary>
    /// As above, with the first step of the way out found by the caller, as a walk over both floors does; where none
    /// leads out, it waits a frame in place of a step, if told to, or else gives up.
    /// </summary>
    public void StepToSafety(Func<bool> inHarm, Func<Direction?> towardsSafety, int steps, Func<bool>? stop, bool waitForWay)
    {
        for (int step = 0; step < steps && inHarm() && stop?.Invoke() != true; step++)
        {
            if (towardsSafety() is { } direction)
                Step(direction);
            else if (waitForWay)
                Game.Step();
            else
                return;
        }
    }

    public void Say(string line) => Output.WriteLine(line);

    /// <summary>
    /// Plays with an eye on the bird: each time it loses health or a life, it says where, as told. Taking the hidden
    /// feather sets the lives anew, which is no hurt. A watch kept within another, such as a boss fight's within its
    /// level's, says it instead of the other, which says nothing meanwhile.
    /// </summary>
    /// <param name="everyStep">What else is looked at after each step of the game, first.</param>
    public T WatchingHurts<T>(Func<string> where, Func<T> play, Action? everyStep = null)
    {
        var (lives, health) = (Hero.lives, Hero.health);
        int depth = ++watches;
        void Watch()
        {
            everyStep?.Invoke();
            if (!Match.Exists() || Match.MainPlayer is not { } hero || (hero.lives, hero.health) == (lives, health))
                return;
            if ((hero.lives < lives || hero.health < health) && !hero.IsCurrentState<PlayerState_GrabItem>() && depth == watches)
                Say("  hurt " + where());
            (lives, health) = (hero.lives, hero.health);
        }

        Game.Stepped += Watch;
        try
        {
            return play();
        }
        finally
        {
            Game.Stepped -= Watch;
            watches--;
        }
    }

    public void Screenshot(string name)
    {
        if (outFolder == null)
            return;
        Directory.CreateDirectory(outFolder);
        Game.Screenshot(Path.Combine(outFolder, name + ".png"));
    }

    public void Dispose() => Game.Dispose();
}
