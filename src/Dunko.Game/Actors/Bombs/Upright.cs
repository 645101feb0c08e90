namespace Dunko.Game.Actors;

/// <summary>Keeps a shadow or a blast the right way up while its bomb is turned over.</summary>
public sealed class Upright : Component
{
    private Bomb? bomb;

    protected override void OnStart() => bomb = GetComponentInParent<Bomb>();

    protected override void OnUpdate()
    {
        if (bomb != null)
            Transform.LocalScale = bomb.rt.LocalScale;
    }
}
