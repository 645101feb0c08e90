namespace Dunko.Game.Actors;

/// <summary>Base of everything that a bird, human or bot, can be doing.</summary>
public abstract class PlayerState : State
{
    public Player player = null!;

    /// <summary>False once a check made in the middle of an update has handed the bird to another state.</summary>
    protected bool IsCurrent => player.GetCurrentState() == this;

    protected static bool InStory => Config.IsStory;

    protected static bool InStoryBossRoom => InStory && Level.instance.levelConfig.bossLevel;

    public virtual void UpdatePlayer()
    {
    }

    public virtual void AnimationComplete(string animationName)
    {
    }

    public virtual void OnButtonPressed(string btnName)
    {
    }

    /// <summary>A direction was pressed (already shuffled, if the bird is poisoned).</summary>
    public virtual void OnPlayerMovement(Direction direction)
    {
    }

    protected override void OnCreate() => player = RequireInParent<Player>();

    /// <summary>The direction in a record that carries it as a vector in its two floats.</summary>
    protected static Direction DirectionIn(FSMData data) =>
        Utils.GetIntDirFromVecDir(new Vec2((int)MathF.Floor(data.FloatData), (int)MathF.Floor(data.FloatData2)));

    /// <summary>What the action buttons do while the bird stands on a tile.</summary>
    protected void ActOn(string btnName, bool mayLayBombs, bool mayReflect)
    {
        switch (btnName)
        {
            case "Bomb" or "Special" when mayLayBombs:
                player.TryPlaceBomb(btnName == "Special");
                break;
            case "Shield" when mayReflect:
                player.TryToReflect();
                break;
            case "Dash":
                player.TryToDash();
                break;
            case "Aim" when player.aimAllowed && this is not PlayerState_Aim:
                player.SetState<PlayerState_Aim>();
                break;
        }
    }

    /// <summary>The checks of the tile underfoot each frame: the ring of sudden death, poison, and in the coin game coins.</summary>
    protected void CheckHazardsAndCoins()
    {
        player.CheckCollisionPlayerSpikes();
        player.CheckPoisonTile();
        if (Config.gameMode == GameMode.Coins)
            player.CheckGrabCoin();
    }

    protected void StartWalking(Direction direction)
    {
        Vec2 vector = Utils.GetVecFromMovementDir(direction);
        player.SetState<PlayerState_Move>(new FSMData { FloatData = vector.x, FloatData2 = vector.y });
    }

    /// <summary>Stands still, with the tutorial's reduced controls where they apply.</summary>
    protected void GoToIdleOrTutorialIdle()
    {
        if (Config.isTutorial)
            player.SetState<PlayerState_TutorialIdle>();
        else
            player.SetState<PlayerState_Idle>();
    }

    /// <summary>Back to standing after something the bird chose to do; a bot's AI moves on to its next action.</summary>
    protected void FinishAction()
    {
        GoToIdle();
        if (player.isAI)
            player.AIManagerActionEnd();
    }

    /// <summary>Back to standing after something done to the bird; a bot's AI collects itself first.</summary>
    protected void Recover()
    {
        GoToIdle();
        if (player.isAI)
            player.aiManager.OnHitReceived();
    }

    protected void GoToIdle()
    {
        if (player.isAI)
            player.SetState<EnemyState_Idle>();
        else
            player.SetState<PlayerState_Idle>();
    }

    /// <summary>Puts the bird back on the grid when this state interrupted a step or a slide.</summary>
    protected void SnapIfInterrupted()
    {
        State? previous = player.GetPreviousState();
        if (previous is PlayerState_Move or EnemyState_Move or PlayerState_Dash or PlayerState_Pushed or PlayerState_FrozenPushed)
            player.SnapToTile();
    }

    protected void FallThrough(Door hole)
    {
        if (hole.holeAnimator.Exists())
            hole.PlayHoleAnimation();

        player.SetState<PlayerState_Falling>(
            new FSMData { StringData = hole.targetLevel, Vec2Data = hole.targetPosition, IntData = hole.targetFloor });
    }

    protected void BreakWeakTile(Vec2 tile)
    {
        if (player.ValueOnMyFloor(tile) == Level.WEAK_ID && TileBreaker.TileAt(tile) is { } weak)
            TileBreaker.PushThrough(weak, player.currentFloor);
    }
}
