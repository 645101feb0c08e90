namespace Dunko.Tools;

/// <summary>One run of the game under a seed of its own, from which it also picks what it plays.</summary>
public abstract class SoakCase(int seed)
{
    public int Seed { get; } = seed;

    /// <summary>The option of the soak verb that asks for cases of this kind.</summary>
    public abstract string Kind { get; }

    public abstract string Describe();

    /// <summary>Plays the case on a freshly booted game; throws on whatever it finds wrong.</summary>
    public abstract void Run(GameDriver game);

    /// <summary>What the case saw, for the report of a passing run.</summary>
    public virtual string Outcome => "";

    protected static int Pick(int value, int count) => Maths.Wrap(value, count);
}
