namespace Dunko.Game.Actors;

/// <summary>A pooled pickup that lies on a cell for a few seconds.</summary>
public sealed class PowerUp : PooledMachine<PowerUpState>
{
    public PowerUpType powerUpType;
    public Vec2 currentPosition;

    /// <summary>One-time set-up by the pool.</summary>
    public void SetPowerUp()
    {
        LinkAnimations();
        StartStateMachine<PowerUpState_Sleep>();
    }

    public void ResetPowerUp() => currentTimer = Config.IsStory
        ? Config.POWER_UP_TIMER_SINGLE_PLAYER
        : Config.POWER_UP_TIME_ON_SCREEN;

    public void UpdatePowerUp() => CurrentState.UpdatePowerUp();
}
