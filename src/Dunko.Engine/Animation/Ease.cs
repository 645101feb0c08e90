namespace Dunko.Engine.Animation;

/// <summary>How a value travels to its next key.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
    Back,
    Bounce,
    Elastic,
    Step,
}
