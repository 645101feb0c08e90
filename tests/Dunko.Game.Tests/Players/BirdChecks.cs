namespace Dunko.Game.Tests;

/// <summary>Shorthands for the tests of the birds' states.</summary>
internal static class BirdChecks
{
    public static TestMatch RunUntilIn<S>(this TestMatch match, Player bird, float seconds = 10) where S : State =>
        match.RunUntil(bird.IsCurrentState<S>, seconds, typeof(S).Name);

    /// <summary>Asserts that the condition first holds after this long, give or take three frames.</summary>
    public static void AssertTakes(this TestMatch match, float seconds, Func<bool> condition)
    {
        float start = Time.Now;
        match.RunUntil(condition);
        Assert.Equal(seconds, Time.Now - start, tolerance: 3.5f * Time.Delta);
    }

    /// <summary>Asserts that the bird stands exactly on the cell, not merely somewhere inside it.</summary>
    public static void AssertStandsOn(this Player bird, int x, int y) =>
        Assert.Equal(new Vector2(x * 64 + 32, -y * 64 - 34), bird.Transform.AnchoredPosition);

    public static Bomb? BombOn(this TestMatch match, int x, int y) => match.Board.GetBombInArray(x, y, 0);

    /// <summary>Has a bird lay a bomb on any cell, and waits until it stands again.</summary>
    public static Bomb Lay(this TestMatch match, Player owner, int x, int y, BombType type = BombType.Normal)
    {
        owner.SetState<PlayerState_DropBomb>(new FSMData { Vec2Data = new Vec2(x, y), IntData = (int)type });
        return match.RunUntilIn<PlayerState_Idle>(owner).BombOn(x, y)!;
    }
}
