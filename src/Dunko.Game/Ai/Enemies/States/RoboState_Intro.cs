namespace Dunko.Game.Ai;

/// <summary>Waits for play to start, unless the room remembers this monster as beaten.</summary>
public class RoboState_Intro : EnemyState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        if (Level.instance.GetEnemySavedData(enemy.startingPos) is { } grave)
            enemy.SetState<EnemyState_Dead>(new FSMData { Vec2Data = grave });
    }
}
