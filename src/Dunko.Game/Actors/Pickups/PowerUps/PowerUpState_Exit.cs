namespace Dunko.Game.Actors;

/// <summary>Vanishes. It leaves the board at once, so that nobody eats it on its way out.</summary>
public sealed class PowerUpState_Exit : PowerUpState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        powerUp.SetAnimation("exit");
        var (x, y) = powerUp.currentPosition;
        Level.instance.powerUpArray[x, y] = null;
        Level.instance.SetTileValue(x, y, 0, Level.PAINT_FLOOR);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "exit")
            powerUp.SetState<PowerUpState_Sleep>();
    }
}
