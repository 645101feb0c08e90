namespace Dunko.Game.Ai;

/// <summary>Waits in the pool. Entered with <c>BoolData</c>, the dart is seen to break first.</summary>
public sealed class DartState_Sleep : DartState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        if (data is { BoolData: true })
        {
            var splinters = ObjectPool.instance.GetPooledAnimation(EffectId.DartBreak);
            splinters.PlayAnimation(dart.GetCurrentPosition(), "play");
            splinters.Transform.SetParent(Level.instance.frontLayer);
        }
        dart.ReturnToPool();
    }
}
