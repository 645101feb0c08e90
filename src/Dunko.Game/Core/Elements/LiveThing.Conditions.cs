namespace Dunko.Game.Core;

// Passing conditions: invulnerability, a broken shield and poison. The subclass counts their timers down in its tick.
public abstract partial class LiveThing
{
    public bool invulnerable;
    public bool checkInvulnerable;
    public float invulnerableTime;
    public int spriteInvulnerableFlickCount = 10;

    public bool canUseShield;
    public bool checkBrokenShield;
    public float shieldTime;

    public bool isPoisoned;
    public bool checkPoison;
    public float poisonTime;

    /// <summary>The vectors of the four direction keys, in the order Left, Up, Right, Down.</summary>
    public List<Vec2> regularMovementDirs = [];

    /// <summary>The vectors in force: the regular ones, or a shuffle of them while poisoned.</summary>
    public List<Vec2> currentMovementDirs = [];

    public void SetInvulnerableTime(bool useInvulnerableTimeAfterRespawn)
    {
        if (isEnemy)
            invulnerableTime = Config.ENEMY_FLICK_TIMER_AFTER_HIT;
        else if (useInvulnerableTimeAfterRespawn)
            invulnerableTime = Config.DUNKO_INVULNERABLE_TIME_AFTER_RESPAWN;
        else
            invulnerableTime = Config.DUNKO_INVULNERABLE_TIME_AFTER_HIT;
    }

    public void StartInvulnerability(bool useInvulnerableTimeAfterRespawn)
    {
        invulnerable = true;
        checkInvulnerable = true;
        SetInvulnerableTime(useInvulnerableTimeAfterRespawn);
    }

    public void StopInvulnerability()
    {
        if (playerSpriteObject.Exists())
            playerSpriteObject.Transform.Opacity = 1;
        if (playerImage.Exists())
            playerImage.Color = Color.White;
        EnablePlayerImage(true);
        invulnerable = false;
        checkInvulnerable = false;
        SetInvulnerableTime(false);
    }

    public void ResetShieldTimer()
    {
        checkBrokenShield = true;
        shieldTime = Config.DUNKO_BROKEN_SHIELD_TIME;
    }

    public void ResetPoisonTimer(bool directHit)
    {
        checkPoison = true;
        poisonTime = directHit ? Config.POISON_TIME_AFTER_HIT : Config.POISON_TIME;
    }

    public void Poison(bool directHit)
    {
        ResetPoisonTimer(directHit);
        isPoisoned = true;
        SetPoisonedMovementDir();
        SetStatesFxAnimation("poison");
    }

    public void CreateRegularMovementDirs() => regularMovementDirs = KeyVectors();

    public void SetRegularMovementDir() => currentMovementDirs = [.. regularMovementDirs];

    /// <summary>Shuffles the keys into a single cycle, so that none of them keeps its own direction.</summary>
    public void SetPoisonedMovementDir()
    {
        var dirs = KeyVectors();
        for (int last = dirs.Count - 1; last > 0; last--)
        {
            int other = Rng.Range(0, last);
            (dirs[last], dirs[other]) = (dirs[other], dirs[last]);
        }

        currentMovementDirs = dirs;
    }

    /// <summary>The way that a direction key leads at the moment.</summary>
    public Direction GetPoisonDir(Direction key) => Utils.GetIntDirFromVecDir(currentMovementDirs[(int)key]);

    public void SetStatesFxAnimation(string animationName)
    {
        stateFxAnimator.GameObject.SetActive(true);
        stateFxAnimator.Play(animationName);
    }

    public void StopStatesFx() => stateFxAnimator.GameObject.SetActive(false);

    public void ShowStateFxAnimator(bool b) => imgStateFxAnimator.Enabled = b;

    private static List<Vec2> KeyVectors() => [new(-1, 0), new(0, 1), new(1, 0), new(0, -1)];
}
