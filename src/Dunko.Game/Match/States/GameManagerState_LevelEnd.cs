/*
 * Runs the end of a won story level as a single task. In the last level it first puts up the
 * credits and waits until they report completion, then removes them; in the others it goes on
 * after one frame to the card and its sound.
 */
namespace Dunko.Game.Match;

/// <summary>A story level is won: shows its card, after the credits if it was the last.</summary>
public sealed class GameManagerState_LevelEnd : GameManagerState
{
    private const int LastWorld = 6;
    private const int LastLevel = 1;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        StartTask(Celebrate());
    }

    private static IEnumerator<Wait> Celebrate()
    {
        if (Persistence.instance is { worldSelected: LastWorld, levelSelected: LastLevel })
        {
            var roll = Resources.Instantiate("Credits", Hud.Transform);
            var credits = roll.RequireInChildren<Credits>();
            // Touch controls stay hidden while the credits roll and are revealed again before the
            // roll is destroyed.
            TouchController.Hide();
            yield return Wait.Until(() => credits.Complete);

            MenuServices.RevealTouchControls();
            roll.Destroy();
        }

        yield return Wait.NextFrame;
        Hud.Show<StartAnimationHandler>("EndAnimation_SinglePlayer").SendSecretsToAlpha();
        SoundManager.Play(s => s.SFX_LEVEL_WON);
    }
}
