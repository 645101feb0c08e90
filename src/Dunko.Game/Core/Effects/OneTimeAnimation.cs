namespace Dunko.Game.Core;

/// <summary>A pooled effect that plays one clip on a cell and then frees itself.</summary>
public sealed class OneTimeAnimation : Component
{
    private const int PoisonFloor = 2;

    /// <summary>The completions that return an effect to the pool; an effect whose clip reports another name stays out.</summary>
    public static readonly IReadOnlySet<string> Endings = new HashSet<string>
    {
        "explosion_end", "smoke_exit", "unfreeze_start", "jump_smoke", "land_smoke", "death", "hit", "dash_dust", "powerup_fx",
    };

    /// <summary>The first part of the poison smoke, which goes on into its loop.</summary>
    public const string SmokeEnter = "smoke_enter";

    public int animationId;
    public Animator animator = null!;

    /// <summary>The relay, on the child that carries everything visible.</summary>
    public AnimationHandler animationHandler = null!;

    private readonly List<Vec2> tilesToClear = [];
    private string animationToPlay = "play";
    private bool isWaitingToPlay;
    private bool isWaitingToEndLoop;
    private float currentTimer;
    private float currentLoopTimer;

    public void PlayAnimation(Vec2 pos, string animationName)
    {
        Place(pos, animationName);
        Show();
    }

    /// <summary>Plays at once for a negative <paramref name="waitBeforePlay"/>, else that many blast delays later.</summary>
    public void PlayInTile(Vec2 pos, int waitBeforePlay, string animationName, int playerID, bool usePlayerSuffix)
    {
        Place(pos, usePlayerSuffix ? animationName + OwnerColour.Suffix(playerID, playerID + 1) : animationName);
        if (waitBeforePlay < 0)
        {
            Show();
            return;
        }

        animationHandler.GameObject.SetActive(false);
        GameObject.SetActive(true);
        isWaitingToPlay = true;
        currentTimer = GameConfig.instance.BOMB_WAIT_FOR_MINI_EXPLOSIONS * waitBeforePlay;
    }

    public void UpdateAnimations()
    {
        if (isWaitingToPlay && Countdown.Tick(ref currentTimer))
        {
            isWaitingToPlay = false;
            Show();
        }

        if (isWaitingToEndLoop && Countdown.Tick(ref currentLoopTimer))
        {
            isWaitingToEndLoop = false;
            animator.Play("smoke_exit");
        }
    }

    public void AnimationComplete(string animationName)
    {
        if (animationName == SmokeEnter)
        {
            animator.Play("smoke_loop");
            isWaitingToEndLoop = true;
            currentLoopTimer = GameConfig.instance.POSION_SMOKE_LOOP_TIME;
        }
        else if (Endings.Contains(animationName))
        {
            ReturnToPool();
            if (animationName == "smoke_exit")
                ClearTiles(Level.POISON_ID);
        }
    }

    public void ReturnToPool()
    {
        GameObject.SetActive(false);

        // The label rides on the bird that ate the power-up, and would be destroyed along with it.
        if (animationId == EffectId.PowerUpEaten)
            Transform.SetParent(Level.instance.middleLayer, keepWorld: false);
        Transform.LocalPosition = PooledElement.ParkingPosition;
    }

    public void SetClearList() => tilesToClear.Clear();

    public void AddTileToClearList(Vec2 pos) => tilesToClear.Add(pos);

    /// <summary>Frees the listed cells of the poison floor that still hold <paramref name="tileToClear"/>.</summary>
    public void ClearTiles(int tileToClear)
    {
        foreach (var (x, y) in tilesToClear)
        {
            if (Level.instance.GetTileValue(x, y, PoisonFloor) == tileToClear)
                Level.instance.SetTileValue(x, y, 0, PoisonFloor);
        }
    }

    private void Place(Vec2 pos, string animationName)
    {
        isWaitingToPlay = false;
        isWaitingToEndLoop = false;
        animationToPlay = animationName;
        Transform.AnchoredPosition = pos.Corner();
    }

    private void Show()
    {
        GameObject.SetActive(true);
        animationHandler.GameObject.SetActive(true);
        animator.Play(animationToPlay);
    }
}
