namespace Dunko.Tools;

/// <summary>Notices an actor that stays too long in one state, or inside something solid.</summary>
public sealed class ActorWatch
{
    /// <summary>No state of a match lasts this long, save standing about.</summary>
    public const float StuckSeconds = 30;

    /// <summary>A step or a push may show an actor over a wall's edge for a moment, never for this long.</summary>
    private const float InWallSeconds = 1;

    private static readonly HashSet<string> Restful =
    [
        "PlayerState_Idle", "PlayerState_TutorialIdle", "PlayerState_Text", "PlayerState_End", "PlayerState_Dance",
        "EnemyState_Sleep",

        // A monster dozes until the hero comes near.
        "RoboState_Rest", "TurretState_Rest",

        // A turret that has seen the hero fires at them for good.
        "TurretState_Attack",
    ];

    private readonly Dictionary<LiveThing, (State? State, Vec2 Cell, int Since)> states = [];
    private readonly Dictionary<LiveThing, int> inWallSince = [];

    public void Check(IEnumerable<LiveThing> actors, int frame)
    {
        foreach (var actor in actors)
        {
            if (!actor.Exists() || actor.isDead || actor.isBoss)
                continue;
            CheckState(actor, frame);
            CheckPlace(actor, frame);
        }
    }

    private void CheckState(LiveThing actor, int frame)
    {
        var state = actor.GetCurrentState();
        var cell = actor.GetCurrentPosition();

        // A monster walks its round in one state for as long as nobody meets it: only standing still counts.
        if (!states.TryGetValue(actor, out var known) || known.State != state || (actor.isEnemy && known.Cell != cell))
        {
            states[actor] = (state, cell, frame);
            return;
        }

        var name = actor.GetCurrentStateName();
        if (frame - known.Since > Time.FramesIn(StuckSeconds) && !Restful.Contains(name)
            && !(actor is Player { isAI: true } bot && (name.StartsWith("EnemyState_Wait") || IsMeantToStand(bot))))
            throw new SoakFailure(
                $"{Describe(actor)} has been in {name} for {StuckSeconds} s, in {GameManager.instance.GetCurrentState()?.GetType().Name}");
    }

    private void CheckPlace(LiveThing actor, int frame)
    {
        // Bots kept for later, or waiting for their turn to teleport into a room, are parked out of play.
        if (actor.GetCurrentStateName() is "EnemyState_Sleep" or "EnemyState_WaitAndSet")
            return;

        var cell = actor.GetCurrentPosition();
        var level = Level.instance;
        bool inside = !level.levelTiles[0].Contains(cell.x, cell.y) || level.GetTileValue(cell, actor.currentFloor) is Level.WALL_ID
            or Level.BREAKABLE_ID or Level.WEAK_ID or Level.WEAK_STRONGER_ID or Level.FLOOR_EDGE_ID;
        if (!inside)
        {
            inWallSince.Remove(actor);
            return;
        }

        if (!inWallSince.TryAdd(actor, frame) && frame - inWallSince[actor] > Time.FramesIn(InWallSeconds))
        {
            throw new SoakFailure(
                $"{Describe(actor)} has been inside tile {level.GetTileValue(cell, actor.currentFloor)} at {cell} for {InWallSeconds} s, in {actor.GetCurrentStateName()} after {actor.GetPreviousState()?.GetType().Name}");
        }
    }

    /// <summary>Lessons' bots stand still on purpose: as targets, or until the pupil raises the shield.</summary>
    private static bool IsMeantToStand(Player bot) =>
        bot.aiManager.strategy == AIStrategy.Tutorial_Still || bot.IsCurrentState<EnemyState_CheckPlayerUsingShield>();

    public static string Describe(LiveThing actor) =>
        $"{(actor.isAI ? "bot" : actor.isEnemy ? "enemy" : "player")} {actor.playerId} ({actor.GameObject.Name})";
}
