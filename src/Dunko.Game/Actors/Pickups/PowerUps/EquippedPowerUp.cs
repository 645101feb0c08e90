/*
 * Tracks how long a carried power-up still works. UpdateTimer runs the time down and switches it
 * off at zero, and EnablePowerUp starts it again.
 */
namespace Dunko.Game.Actors;

/// <summary>A timed power-up that a character carries.</summary>
public sealed class EquippedPowerUp(PowerUpType powerUpType)
{
    public readonly PowerUpType powerUpType = powerUpType;
    public float currentTimer = GetPowerUpTimer(powerUpType);
    public bool active = true;

    /// <summary>
    /// Other types get 0, so they start active but go off at the first UpdateTimer.
    /// </summary>
    public static float GetPowerUpTimer(PowerUpType type) => type switch
    {
        PowerUpType.Strength => GameConfig.instance.POWER_UP_STRENGTH_TIMER,
        PowerUpType.Speed => GameConfig.instance.POWER_UP_SPEED_TIMER,
        _ => 0,
    };

    /// <summary>Starts the full time over; times do not add up.</summary>
    public void EnablePowerUp()
    {
        currentTimer = GetPowerUpTimer(powerUpType);
        active = true;
    }

    /// <summary>
    /// The time left stays in the timer but stops running.
    /// </summary>
    public void DisablePowerUp() => active = false;

    public void UpdateTimer(float deltaTime)
    {
        if (!active)
            return;

        // Clamped at zero: 0.25 left and a step of 0.5 gives 0, which ends the effect.
        currentTimer = Math.Max(currentTimer - deltaTime, 0);
        active = currentTimer > 0;
    }
}
