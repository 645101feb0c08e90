/*
 * Turns progress between two keys into the weight that Curve gives its lerp; a result above 1
 * carries the value past the next key.
 */
namespace Dunko.Engine.Animation;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes Back reach about 1.09 at t = 0.5 before it settles at 1.
    /// </summary>
    private const float Overshoot = 1.7f;

    /// <summary>Maps progress from 0 to 1 onto the distance travelled.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.Bounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t) * (1 - t),
        Ease.Elastic => 1 - MathF.Cos(t * 5.5f * MathF.PI) * MathF.Pow(2, -7 * t),
        Ease.Step => MathF.Floor(t),
        _ => t,
    };
}
