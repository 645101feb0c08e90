namespace Dunko.Game.Bosses;

/// <summary>Parked in the pool.</summary>
public sealed class TentacleState_Sleep : TentacleState
{
    private static readonly Vector2 ParkingPlace = new(-20, 0);

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        tentacle.Transform.LocalPosition = ParkingPlace;
        tentacle.GameObject.SetActive(false);
    }
}
