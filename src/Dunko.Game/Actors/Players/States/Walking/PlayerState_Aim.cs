/*
 * Each update first lets the tile underfoot act on the bird, then returns to Idle if the aim
 * button is up, and otherwise turns the bird to the held direction. Button presses go through
 * ActOn, with bombs and reflecting allowed.
 */
namespace Dunko.Game.Actors;

/// <summary>Turns on the spot for as long as the aim button is held.</summary>
public sealed class PlayerState_Aim : PlayerState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        player.PlayIdle();
    }

    public override void UpdatePlayer()
    {
        CheckTile();
        // The tile checks can put the bird in another state, and going on would override it.
        if (!IsCurrent)
            return;

        if (!player.GetButton("Aim"))
        {
            player.SetState<PlayerState_Idle>();
            return;
        }

        Direction sideways = Held("Left", Direction.Left, "Right", Direction.Right);
        // Holding the direction already faced wins over a vertical button: a bird facing left with
        // Left and Up held stays as it is.
        if (sideways != Direction.None && sideways == player.facingDir)
            return;

        Direction vertical = Held("Up", Direction.Up, "Down", Direction.Down);
        player.FaceSprite(sideways);
        // Otherwise vertical wins: a bird facing right with Left and Up held turns up.
        TurnTo(vertical != Direction.None ? vertical : sideways);
    }

    public override void OnButtonPressed(string btnName) => ActOn(btnName, mayLayBombs: true, mayReflect: true);

    private void CheckTile()
    {
        player.CheckEatPowerUp();
        player.CheckCollisionPlayerSpikes();
        player.CheckPoisonTile();
        player.CheckSinglePlayerSpikes();
        // Asked again because the spike and poison checks above may have ended this state.
        if (InStory && IsCurrent)
        {
            player.CheckCollectFeather();
            player.CheckCollisionPlayerBoss();
        }

        if (Config.gameMode == GameMode.Coins)
            player.CheckGrabCoin();
    }

    private Direction Held(string firstButton, Direction first, string secondButton, Direction second)
    {
        if (player.GetButton(firstButton))
            return first;

        return player.GetButton(secondButton) ? second : Direction.None;
    }

    private void TurnTo(Direction direction)
    {
        // Returning here keeps the idle clip from being started anew on each update while a button
        // is held.
        if (direction == Direction.None || direction == player.facingDir)
            return;

        player.facingDir = direction;
        player.PlayIdle();
    }
}
