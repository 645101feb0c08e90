/*
 * Plays the tutorial level by running six lessons in a fixed order, each tied to one game state.
 * The shared lesson frame waits for that state, turns pages until practice begins, runs the
 * lesson's own exercise, then turns pages until the state is left. The exercises poll the tutor's
 * stage and stop once it has moved past practice, so progress is judged by the game and not by
 * counting moves.
 */
namespace Dunko.Tools;

/// <summary>The six lessons of 1-1, each done as its texts ask.</summary>
public sealed class TutorialRoute : IRoute
{
    /// <summary>
    /// Seconds allowed for each single wait, not for a lesson as a whole: the start, the end and
    /// every awaited parry get their own.
    /// </summary>
    private const float LessonTime = 60;

    public string Level => "1-1";

    private static TutorialManager Tutor => TutorialManager.instance;

    private static GameManager Match => GameManager.instance;

    private static bool Practising => Tutor.tutorialStage == TutorialStage.During;

    /// <summary>
    /// Either stage counts, so a poll that comes after the outro has given way to the transition
    /// still sees the lesson as done.
    /// </summary>
    private static bool Done => Tutor.tutorialStage is TutorialStage.Outro or TutorialStage.Transition;

    public bool Fly(Pilot pilot)
    {
        Lesson<GameManagerState_TutorialMove>(pilot, Walk);
        Lesson<GameManagerState_TutorialDrop>(pilot, LayEggs);
        Lesson<GameManagerState_TutorialReflect>(pilot, KickAtTheRival);
        Lesson<GameManagerState_TutorialShield>(pilot, Shield);
        Lesson<GameManagerState_TutorialParry>(pilot, Parry);
        Lesson<GameManagerState_TutorialStun>(pilot, Shove);
        return true;
    }

    /// <summary>Reads the opening texts, practises until the lesson is done, and reads the closing ones.</summary>
    private static void Lesson<TLesson>(Pilot pilot, Action<Pilot> practise) where TLesson : TutorialManagerState
    {
        pilot.Until(() => Match.GetCurrentState() is TLesson && TutorialManager.instance.Exists(), LessonTime, typeof(TLesson).Name);
        TurnPagesWhile(pilot, () => !Practising);
        practise(pilot);
        pilot.Until(() => Done, LessonTime, $"the end of {typeof(TLesson).Name}");
        // The slice drops the common prefix, so GameManagerState_TutorialMove is reported as Move.
        pilot.Say($"  {typeof(TLesson).Name["GameManagerState_Tutorial".Length..]} done at {Time.Now:0} s");
        TurnPagesWhile(pilot, () => Match.Exists() && Match.GetCurrentState() is TLesson);
    }

    private static void TurnPagesWhile(Pilot pilot, Func<bool> condition)
    {
        for (int page = 0; condition(); page++)
        {
            // Pages 0 to 40 allow 41 presses; if the condition still holds after them, the run
            // stops instead of looping forever.
            if (page > 40)
                throw new ScriptException("the tutor's texts do not end");
            pilot.Press("accept");
            pilot.Within(0.5f, () => !condition());
        }
    }

    private static void Walk(Pilot pilot)
    {
        for (int step = 0; !Done && step < 40; step++)
        {
            // Five steps right, then five left: steps 0 to 4 give 0, steps 5 to 9 give 1, and step
            // 10 turns right again.
            if (!pilot.Step(step / 5 % 2 == 0 ? Direction.Right : Direction.Left))
                pilot.Wait(0.3f);
        }
    }

    /// <summary>Lays an egg and steps out of its way, three times.</summary>
    private static void LayEggs(Pilot pilot)
    {
        for (int egg = 0; !Done && egg < 10; egg++)
        {
            pilot.Face(Direction.Right).LayEgg();
            pilot.Step(Direction.Left);
            pilot.Step(Direction.Up);
            pilot.Within(5, () => Count<Bomb>() == 0 || Done);
            // Undoes the two steps of the retreat, so that the next egg is laid from the same
            // cell.
            pilot.Step(Direction.Down);
            pilot.Step(Direction.Right);
        }
    }

    private static void KickAtTheRival(Pilot pilot)
    {
        for (int egg = 0; !Done && egg < 10; egg++)
        {
            pilot.Face(Direction.Right).LayEgg().Kick();
            pilot.Within(5, () => Count<Bomb>() == 0 || Done);
        }
    }

    private static void Shield(Pilot pilot)
    {
        pilot.Hold("Shield");
        pilot.Within(LessonTime, () => Done);
        pilot.Release("Shield");
    }

    /// <summary>Waits for an egg rolling in, and parries it towards the rival who stands still.</summary>
    private static void Parry(Pilot pilot)
    {
        // The first two players are passed over, so the mark is the first AI player from the third
        // place on.
        var still = Match.players.Skip(2).First(rival => rival.isAI);
        string towards = Utils.GetFacingDirectionToTarget(Pilot.Cell, still.GetCurrentPosition()).ToString();
        while (!Done)
        {
            // The direction is held before the egg arrives and through the kick, then released on
            // every round.
            pilot.Hold(towards);
            pilot.Until(() => Done || Incoming(Pilot.Hero, 100) != null, LessonTime, "an egg to parry");
            if (!Done)
                pilot.Kick().Within(1, () => Done);
            pilot.Release(towards);
        }
    }

    /// <summary>Walks up beside the rival and shoves it into something hard.</summary>
    private static void Shove(Pilot pilot)
    {
        var rival = Match.players.First(rival => rival.isAI);
        for (int attempt = 0; !Done && attempt < 10; attempt++)
        {
            // Read afresh on each attempt, since the rival may have moved since the last shove.
            var at = rival.GetCurrentPosition();
            var beside = at.Step(Direction.Left);
            if (!pilot.WalkTo(beside))
                pilot.Wait(0.5f);
            pilot.Face(Direction.Right).Kick();
            pilot.Within(3, () => Done);
        }
    }

    /// <summary>A rolling egg that is this close along its row or column; drawing offsets stay well under a tile.</summary>
    private static Bomb? Incoming(Player hero, float distance) =>
        GameObject.FindComponents<Bomb>().FirstOrDefault(bomb => bomb.IsCurrentState<BombState_Moving>()
            && Vector2.Abs(bomb.Transform.Position - hero.Transform.Position) is var gap && Math.Max(gap.X, gap.Y) < distance);

    private static int Count<T>() where T : Component => GameObject.FindComponents<T>().Count;
}
