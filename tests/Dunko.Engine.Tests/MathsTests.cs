/*
 * Checks that Maths.Wrap brings a value into 0 to count - 1, negatives included: -6 in 5 gives 4.
 */
namespace Dunko.Engine.Tests;

public sealed class MathsTests
{
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(4, 5, 4)]
    [InlineData(5, 5, 0)]
    [InlineData(12, 5, 2)]
    [InlineData(-1, 5, 4)]
    [InlineData(-6, 5, 4)]
    [InlineData(-5, 5, 0)]
    public void A_count_wraps_round_the_ring_both_ways(int value, int count, int place) =>
        Assert.Equal(place, Maths.Wrap(value, count));
}
