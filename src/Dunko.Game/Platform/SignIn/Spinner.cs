/*
 * Rotates its object at a steady rate, scaling each update's turn by the time step.
 */
namespace Dunko.Game.Platform;

public sealed class Spinner : Component
{
    public float anglePerSecond = -360;

    protected override void OnUpdate() => Transform.Rotation += anglePerSecond * Time.Delta;
}
