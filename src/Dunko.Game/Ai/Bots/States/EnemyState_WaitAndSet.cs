namespace Dunko.Game.Ai;

/// <summary>A hidden bot waiting for its turn to teleport into a deathmatch room.</summary>
public sealed class EnemyState_WaitAndSet : BotState
{
    private float secondsLeft;
    private Vec2 posToSet;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        secondsLeft = data!.FloatData;
        posToSet = data.Vec2Data!.Value;
    }

    public override void UpdatePlayer()
    {
        if (!Countdown.Tick(ref secondsLeft))
            return;

        player.PlaceOn(posToSet);
        player.SetState<PlayerState_TeleportIn>();
    }
}
