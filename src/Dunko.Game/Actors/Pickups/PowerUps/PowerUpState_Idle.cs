namespace Dunko.Game.Actors;

/// <summary>Lies on the floor until it is eaten or its time runs out.</summary>
public sealed class PowerUpState_Idle : PowerUpState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        powerUp.SetAnimation("idle");
    }

    public override void UpdatePowerUp()
    {
        if (powerUp.CountDown())
            powerUp.SetState<PowerUpState_Exit>();
    }
}
