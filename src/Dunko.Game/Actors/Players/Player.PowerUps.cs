/*
 * AddPowerUp starts a power-up or renews a carried one, and UpdateEquippedPowerUps counts each
 * down every frame and writes its effect into extraSpeed or extraStrength. Both kinds share one
 * glow animator, whose finished clips come back through PowerUpFxComplete.
 */
namespace Dunko.Game.Actors;

// The timed power-ups that the bird carries, and their glow.
public sealed partial class Player
{
    public Animator powerupFxAnimator = null!;
    public bool extraStrength;

    public readonly List<EquippedPowerUp> equippedPowerUps = [];

    public void AddPowerUp(PowerUpType powerUpType)
    {
        // The test also restarts the carried one's time, so a second pickup extends the effect
        // instead of adding another entry.
        if (AlreadyHasPowerUp(powerUpType))
            return;

        equippedPowerUps.Add(new EquippedPowerUp(powerUpType));
        // Strength plays an intro first, and PowerUpFxComplete then switches to its lasting clip;
        // the others use the enum name as the clip.
        SetPowerUpFxAnimation(powerUpType == PowerUpType.Strength ? "strength_intro" : powerUpType.ToString());
    }

    /// <summary>Whether one of this kind is carried; if so, its time starts over.</summary>
    public bool AlreadyHasPowerUp(PowerUpType powerUpType)
    {
        EquippedPowerUp? carried = equippedPowerUps.Find(powerUp => powerUp.powerUpType == powerUpType);
        carried?.EnablePowerUp();
        return carried != null;
    }

    public void SetPowerUpFxAnimation(string animationName)
    {
        if (!Config.POWER_UP_FX_ENABLED)
            return;

        powerupFxAnimator.GameObject.SetActive(true);
        powerupFxAnimator.Play(animationName);
    }

    public void StopPowerupFx() => powerupFxAnimator.GameObject.SetActive(false);

    private void UpdateEquippedPowerUps()
    {
        for (int i = 0; i < equippedPowerUps.Count; i++)
        {
            EquippedPowerUp powerUp = equippedPowerUps[i];
            powerUp.UpdateTimer(Time.Delta);
            // The effect is written before the removal below, so the update in which the time runs
            // out also resets it.
            if (powerUp.powerUpType == PowerUpType.Speed)
                extraSpeed = powerUp.active ? Config.POWER_UP_EXTRA_SPEED : 0;
            else if (powerUp.powerUpType == PowerUpType.Strength)
                extraStrength = powerUp.active;

            if (!powerUp.active)
            {
                StopPowerupFx();
                equippedPowerUps.RemoveAt(i);
                // Removal shifts the later entries, so the loop stops here; they are next updated
                // in the following frame.
                return;
            }
        }
    }

    private void PowerUpFxComplete(string animationName)
    {
        if (animationName == "health_fx")
            StopPowerupFx();
        else if (animationName == "strength_intro")
            SetPowerUpFxAnimation("Strength");
    }
}
