namespace Dunko.Game.Tests;

/// <summary>What a player would see of a bird.</summary>
public static class ActorChecks
{
    extension(Player player)
    {
        public bool WasHurt =>
            player.health < GameManager.instance.GetHealthForGameMode(GameConfig.instance.gameMode)
            || player.lives < GameConfig.instance.DUNKO_LIVES;
    }
}
