/*
 * Passes buttons to the StartAnimationHandler card, but only when entered with situation 0 and
 * while the card accepts input; in other situations every button is ignored.
 */
namespace Dunko.Game.Actors;

/// <summary>Hands the buttons to the level-won or game-over card.</summary>
public sealed class PlayerState_Input : PlayerState
{
    private const int LevelCard = 0;

    private int situationIndex;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        // Null data counts as the level card.
        situationIndex = data?.IntData ?? LevelCard;
    }

    public override void OnButtonPressed(string btnName)
    {
        StartAnimationHandler card = StartAnimationHandler.instance;
        if (situationIndex != LevelCard || !card.Exists() || !card.inputEnabled)
            return;

        switch (btnName)
        {
            case "accept" or "Start":
                EndJingle();
                card.CallExit();
                // Leaving for the transition state keeps a second press from calling CallExit
                // again.
                player.SetState<PlayerState_Transition>();
                break;
            case "Left":
                card.ReceiveInput(Direction.Left);
                break;
            case "Right":
                card.ReceiveInput(Direction.Right);
                break;
        }
    }

    private static void EndJingle()
    {
        if (!SoundManager.instance.Exists())
            return;

        SoundManager.instance.sfxAudioSource.Stop();
        SoundManager.instance.LoadValues();
    }
}
