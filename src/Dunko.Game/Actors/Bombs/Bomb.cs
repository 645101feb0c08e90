namespace Dunko.Game.Actors;

/// <summary>A pooled egg bomb: its owner, its fuse and the state machine that runs it.</summary>
public sealed partial class Bomb : PooledMachine<BombState>
{
    public const string BOMB_HIT_STR = "bomb_hit";
    public const string BOMB_EXPLOSION_STR = "bomb_explosion";

    /// <summary>The owner id of a bomb that a boss laid.</summary>
    public const int BossOwnerId = -1;

    private static readonly string[] BuryClips = ["bury_1", "bury_2", "bury_3"];

    public BombType bombType;
    public int playerOwnerId;
    public int playerNameId = 1;
    public int floor;

    /// <summary>Parried, and not bounced since.</summary>
    public bool wasParry;
    public int parryById;

    /// <summary>The blast also runs along its row and column.</summary>
    public bool extraStrength;

    /// <summary>A drill that has dug in and can no longer be kicked.</summary>
    public bool buried;
    public int buryState;

    /// <summary>When it was laid: of two bombs on one spot, the newer is drawn on top.</summary>
    public float timestamp;

    public bool IsExploding => IsCurrentState<BombState_Explode>();

    /// <summary>One-time set-up by the pool. A bomb keeps its kind for good.</summary>
    public void SetBomb(BombType type)
    {
        bombType = type;
        Resources.Instantiate("States/BombStates", rt);
        string kind = type == BombType.Normal ? "" : type.ToString();
        Resources.Instantiate($"Bomb/Bomb{kind}Sprite", rt).Transform.SetAsFirstSibling();
        LinkAnimations();
        bombIndicator = RequireInChildren<BombIndicator>(includeInactive: true);
        StartStateMachine<BombState_Sleep>();
        ResetBomb();
    }

    public void ResetBomb()
    {
        currentTimer = GetTimeToExplote();
        ResetSpark();
        buryState = 0;
        floor = 0;
        parryById = 0;
        wasParry = false;
        extraStrength = false;
        buried = false;
        timestamp = Time.Now;
    }

    public int GetTimeToExplote() => bombType switch
    {
        BombType.Remote => Config.BOMB_REMOTE_TIME_TO_EXPLOTE,
        BombType.Poison => Config.BOMB_POISON_TIME_TO_EXPLOTE,
        BombType.Ice => Config.BOMB_ICE_TIME_TO_EXPLOTE,
        BombType.Drill => Config.BOMB_DRILL_TIME_TO_EXPLOTE,
        _ => Config.BOMB_TIME_TO_EXPLOTE,
    };

    /// <summary>A bomb goes off once: after that it can only return to the pool, and from there only be laid again.</summary>
    public override void SetState<S>(FSMData? data = null)
    {
        bool isSpent = IsExploding || IsCurrentState<BombState_Sleep>();
        if (!isSpent || typeof(S) == typeof(BombState_Sleep) || typeof(S) == typeof(BombState_Spawn))
            base.SetState<S>(data);
    }

    /// <summary>Sets the bomb off on a cell. <paramref name="details"/> is read by <see cref="BombState_Explode"/>.</summary>
    public void ExplodeAt(Vec2 cell, FSMData? details = null)
    {
        details ??= new FSMData();
        details.IntData = cell.x;
        details.IntData2 = cell.y;
        SetState<BombState_Explode>(details);
    }

    public void UpdateBomb()
    {
        CurrentState.UpdateBomb();
        ShowWarnings();
        CheckBombsOutsideOfCamera();
    }

    public Direction GetCurrentMovingDir() => CurrentState.GetMovingDir();

    public void ActivateSpecial() => CurrentState.ActivateSpecial();

    /// <summary>Treads a buried drill one step deeper into the ground.</summary>
    public void Bury()
    {
        if (buryState < BuryClips.Length)
            SetAnimation(BuryClips[buryState++]);
    }
}
