namespace Dunko.Game.Core;

// The one decision that all harm goes through: whether a hit counts, and which state follows it.
public abstract partial class LiveThing
{
    // How frozen a character was when it fell; the respawn and death states shatter its ice accordingly.
    private const int FullyFrozen = 1;
    private const int Thawing = 2;

    private bool IsStoryPlayer => playerId == 0 && Config.IsStory;

    // The fallen actor is still listed, so two entries are it and the story player.
    private static bool IsLastOpponent => GameManager.instance.players.Count == 2;

    /// <param name="dmg">Health to take away; a hit of 0 still knocks back.</param>
    /// <param name="removeAllLives">A lethal hit is final, even with lives to spare.</param>
    /// <param name="freezePlayer">The hit freezes instead of knocking back.</param>
    /// <param name="drillDamage">A drill is carrying the character: a hit that is not lethal changes no state.</param>
    /// <param name="attackerId">The player who owns the bomb, or -1.</param>
    /// <param name="pushToEmptyTile">The hit state moves the character to a free cell.</param>
    /// <param name="ignoreShield">A raised shield does not absorb the damage.</param>
    public void ReceiveDamage(
        int dmg,
        bool removeAllLives = false,
        bool freezePlayer = false,
        bool drillDamage = false,
        int attackerId = -1,
        bool pushToEmptyTile = false,
        bool ignoreShield = false)
    {
        // A bird reading a text box is held with the world until the box closes; a hit in the frame that opened it, from an
        // egg whose fuse ran out, would leave the world held for ever.
        if (invulnerable || isDead || isRespawning || IsCurrentState<PlayerState_Text>())
            return;

        bool shielding = IsCurrentState<PlayerState_Shield>() || IsCurrentState<EnemyState_ShieldCover>();
        if ((!shielding || ignoreShield) && damageAllowed)
            SetHealth(health - dmg);

        if (health <= 0)
            TakeLethalHit(removeAllLives, freezePlayer, attackerId, pushToEmptyTile);
        else if (shielding)
            BreakShield();
        else if (!drillDamage && freezePlayer)
            FreezeByHit();
        else if (!drillDamage)
            TakePlainHit(pushToEmptyTile);

        RefreshHealthBar();
    }

    /// <summary>A boss's blow, counted in lives; invulnerability does not help against it.</summary>
    public void ReceiveDamageBossLevel(int hearts)
    {
        if (isDead)
            return;

        SetLives(lives - hearts, true);
        RefreshHealthBar();
        if (lives > 0)
        {
            StartInvulnerability(false);
            SetState<PlayerState_Idle>();
            return;
        }

        isDead = true;
        StopInvulnerability();
        SetState<PlayerState_Die>(new FSMData());
        GameManager.instance.PlayerDead(this);
    }

    private void BreakShield()
    {
        // A bot's cover never breaks.
        if (!IsCurrentState<EnemyState_ShieldCover>())
            SetState<PlayerState_ShieldBreak>();
    }

    private void FreezeByHit()
    {
        if (Config.INVULNERABLE_AFTER_FROZEN)
            StartInvulnerability(false);
        SetState<PlayerState_Frozen>(new FSMData { BoolData = true });
    }

    private void TakePlainHit(bool pushToEmptyTile)
    {
        StartInvulnerability(false);
        if (this is Enemy enemy)
        {
            if (IsCurrentState<RoboState_Rest>() || IsCurrentState<TurretState_Rest>())
                enemy.OnAIActionComplete();
        }
        else if (isAI)
        {
            SetState<EnemyState_Hit>();
        }
        else
        {
            SetState<PlayerState_Hit>(new FSMData { BoolData = pushToEmptyTile });
        }
    }

    private void TakeLethalHit(bool removeAllLives, bool freezePlayer, int attackerId, bool pushToEmptyTile)
    {
        var data = DescribeIce();
        if (lives <= 1 || removeAllLives || Config.isTutorial)
        {
            DieForGood(data);
        }
        else if (IsStoryPlayer)
        {
            data.BoolData = pushToEmptyTile;
            LoseLifeInPlace(freezePlayer, data);
        }
        else
        {
            data.IntData2 = attackerId;
            SetState<PlayerState_Respawn>(data);
        }
    }

    private FSMData DescribeIce() => GetCurrentState() switch
    {
        PlayerState_Frozen or PlayerState_FrozenPushed => new FSMData { IntData = FullyFrozen },
        PlayerState_FrozenExit thaw => new FSMData { IntData = Thawing, BoolData = thaw.iceBreak },
        _ => new FSMData(),
    };

    private void LoseLifeInPlace(bool freezePlayer, FSMData hitData)
    {
        if (!freezePlayer)
            StartInvulnerability(false);
        SetLives(lives - 1, true);
        SetHealth(Config.DUNKO_HEALTH);

        if (IsCurrentState<PlayerState_Shield>())
            SetState<PlayerState_ShieldBreak>();
        else if (freezePlayer)
            SetState<PlayerState_Frozen>();
        else
            SetState<PlayerState_Hit>(hitData);
    }

    private void DieForGood(FSMData data)
    {
        var game = GameManager.instance;
        deathFrame = Time.Frame;
        isDead = true;

        // Assigned, not added: the tutorial's lessons reuse their bots' ids.
        if (!Config.IsStory)
            game.playerDeathFrameDictionary[playerId] = deathFrame;

        var room = Level.instance.levelConfig;
        if (isEnemy)
        {
            SetState<EnemyState_Die>(data);
            if (IsLastOpponent && room.enemiesDeadUnlocksDoor)
                DropRoomKey();
        }
        else
        {
            if (Config.IsStory && room.deathMatch && !room.bossLevel)
                BookDeathmatchLoss(room);
            SetState<PlayerState_Die>(data);
        }

        game.PlayerDead(this);
    }

    private void BookDeathmatchLoss(LevelConfig room)
    {
        var saved = Persistence.instance;
        if (playerId != 0 && !saved.botsCreated.Contains(this))
            saved.botsCreated.Add(this);

        if (!IsLastOpponent || GameManager.instance.MainPlayer is not { isDead: false })
            return;

        if (room.enemiesDeadUnlocksDoor)
            DropRoomKey();
        saved.deathmatchesWon.Add(saved.currentLevelName);
    }

    private void DropRoomKey()
    {
        GameManager.instance.CreateBossKey(GetCurrentPosition(), true);
        Persistence.instance.keyPosition = GetCurrentPosition();
    }
}
