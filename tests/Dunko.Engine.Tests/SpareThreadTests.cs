/*
 * Checks that SpareThread.Run uses a thread outside the pool, and that awaiting it yields either
 * the result or the exception thrown by the work, type and message intact.
 */
namespace Dunko.Engine.Tests;

public sealed class SpareThreadTests
{
    [Fact]
    public async Task The_work_runs_off_the_pool_and_hands_back_its_result_or_its_fault()
    {
        var (onPool, result) = await SpareThread.Run("Test", () => (Thread.CurrentThread.IsThreadPoolThread, 42));
        Assert.False(onPool);
        Assert.Equal(42, result);

        var fault = await Assert.ThrowsAsync<ContentException>(
            () => SpareThread.Run("Test", () => throw new ContentException("a.yaml", 3, "broken")));
        Assert.Contains("a.yaml", fault.Message);
    }
}
