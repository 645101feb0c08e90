/*
 * Applies a picked-up power-up in two stages. The clip's eat_powerup event only sets powerupEaten,
 * which lets the player walk off early. The effect itself comes from EatPowerUp, called by either
 * OnPlayerMovement or AnimationComplete just before the state is left.
 */
namespace Dunko.Game.Actors;

/// <summary>Swallows a power-up. It takes effect only as the bird moves on or finishes, so a hit wastes it.</summary>
public sealed class PlayerState_EatPowerUp : PlayerState
{
    private PowerUpType powerUpType;
    private bool powerupEaten;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        powerUpType = (PowerUpType)data!.IntData;
        powerupEaten = false;
        if (Config.gameMode is GameMode.Normal or GameMode.SinglePlayer)
            SoundManager.Play(s => s.SFX_EAT_POWERUP);

        SnapIfInterrupted();
        player.animator.Play("eat_powerup");
        ShowLabel();
    }

    public override void PrintEvent(string eventName)
    {
        if (eventName != "eat_powerup")
            return;

        powerupEaten = true;
        if (!player.isAI)
            player.CheckKeyDown();
    }

    public override void OnPlayerMovement(Direction direction)
    {
        if (!powerupEaten)
            return;

        // The effect goes on before the walk begins, so a speed power-up is already in place for
        // the first step.
        EatPowerUp();
        StartWalking(direction);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName != "eat_powerup")
            return;

        EatPowerUp();
        GoToIdle();
        if (player.isAI)
            player.aiManager.OnPowerUpEaten();
    }

    private void ShowLabel()
    {
        OneTimeAnimation label = ObjectPool.instance.GetPooledAnimation(EffectId.PowerUpEaten);
        label.PlayAnimation(player.GetCurrentPosition(), "play");
        // As a child of the player at offset zero, the label moves along with the bird.
        label.Transform.SetParent(player.Transform);
        label.Transform.LocalPosition = Vector2.Zero;
        if (label.GetComponentInChildren<Text>(includeInactive: true) is not { } text)
            return;

        text.Key = powerUpType switch
        {
            PowerUpType.Speed => "powerup_speed",
            PowerUpType.Strength => "powerup_superbomb",
            _ => "powerup_health",
        };
    }

    private void EatPowerUp()
    {
        if (powerUpType is PowerUpType.Speed or PowerUpType.Strength)
            player.AddPowerUp(powerUpType);
        else if (powerUpType == PowerUpType.Health)
            Heal();
    }

    private void Heal()
    {
        player.SetHealth(player.health + Config.POWER_UP_HEALTH_RECOVER);
        // Health goes up for AI and human alike, but the extra life is for a human in the story
        // who is below DUNKO_LIVES: with a limit of 3, 2 lives become 3 and 3 stay 3.
        if (InStory && !player.isAI && player.lives < Config.DUNKO_LIVES)
            player.SetLives(player.lives + 1, true);

        player.SetPowerUpFxAnimation("Health");
    }
}
