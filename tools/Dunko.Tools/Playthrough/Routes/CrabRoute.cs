namespace Dunko.Tools;

/// <summary>
/// The crabs: stand still below them to draw a combination, take it as each phase asks (block it, block and back off,
/// or back off once he is committed), and while he gasps roll an egg up into him.
/// </summary>
public abstract class CrabRoute : BossRoute
{
    /// <summary>Where the bird waits to be attacked: below the row that makes him beat it back, above the bottom wall.</summary>
    private static readonly Vec2 Bait = new(15, 11);

    /// <summary>From the start of a combination to the first punch, which the shield must not meet too early.</summary>
    private const float WindUp = 0.4f;

    /// <summary>Steps back that take the bird out of his backhand's reach, and leave room for the egg to roll.</summary>
    private const int StepsBack = 3;

    private const float LongestShield = 1;

    protected override void Fight(Pilot pilot)
    {
        while (!Over)
        {
            switch (Boss.GetCurrentState())
            {
                case BoxerCombination combination:
                    Answer(pilot, combination);
                    break;
                case BossState_BoxerTired:
                    RollEggUp(pilot);
                    break;
                case BossState_BoxerMoveAligned or BossState_Wait when Pilot.Cell != Bait && Pilot.Standing:
                    pilot.WalkTo(Bait, Touching, seconds: 5, stop: () => Over || Boss.GetCurrentState() is BossState_BoxerGoTo or BoxerCombination);
                    break;
                default:
                    pilot.Game.Step();
                    break;
            }
        }
    }

    private static void Answer(Pilot pilot, BoxerCombination combination)
    {
        pilot.Wait(WindUp);
        switch (combination)
        {
            case BossState_BoxerFirstAttack:
                pilot.Hold("Shield").Within(LongestShield, () => Boss.GetCurrentState() != combination);
                pilot.Release("Shield");
                break;
            case BossState_BoxerSecondAttack:
                pilot.Hold("Shield").Within(LongestShield, () => Peek<int>(combination, "hitCount") >= 3);
                pilot.Release("Shield");
                BackOff(pilot);
                break;
            case BossState_BoxerThirdAttack:
                pilot.Within(3, () => !Peek<bool>(combination, "updatePlayer"));
                BackOff(pilot);
                break;
        }

        pilot.Within(3, () => Over || Boss.GetCurrentState() != combination);
    }

    private static void BackOff(Pilot pilot)
    {
        pilot.UntilStanding(2);
        for (int step = 0; step < StepsBack; step++)
            pilot.Step(Direction.Down);
    }

    /// <summary>From a few cells below his body, lays an egg ahead and kicks it up at him.</summary>
    private void RollEggUp(Pilot pilot)
    {
        var tired = Boss.GetCurrentState();
        int bottom = Cells.Where(cell => BossGrid.Get(cell) == Dunko.Game.Board.Level.BOSS_ID).Max(cell => cell.y);
        while (Pilot.Cell.y < bottom + StepsBack && Boss.GetCurrentState() == tired && pilot.Step(Direction.Down))
        {
        }

        if (Boss.GetCurrentState() != tired || Pilot.Cell.x != Boss.GetCurrentPosition().x)
        {
            pilot.Game.Step();
            return;
        }

        pilot.Face(Direction.Up).LayEgg().Kick();
        pilot.Within(3, () => Over || Boss.GetCurrentState() != tired);
    }
}
