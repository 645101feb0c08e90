/*
 * Numbers the one-shot effects; OneTimeAnimation compares its animationId with PowerUpEaten to
 * decide whether a returning effect must be moved back to the middle layer.
 */
namespace Dunko.Game.Core;

/// <summary>The pool's keys of the one-shot effects.</summary>
public static class EffectId
{
    public const int MiniExplosion = 0;
    public const int PoisonSmoke = 1;
    public const int IceShatter = 2;
    public const int DashDust = 3;
    public const int BossJump = 4;
    public const int BossLanding = 5;
    public const int BossDeath = 6;
    public const int BossHit = 7;
    public const int BikerDeath = 8;
    public const int LaserHit = 9;
    public const int DartBreak = 10;
    public const int PowerUpEaten = 11;
}
