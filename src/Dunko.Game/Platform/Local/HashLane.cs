namespace Dunko.Game.Platform;

/// <summary>
/// A way for password hashes: so many worked out at once and a short queue behind them. A hash that finds the queue full is
/// not taken at all, so that its caller is answered at once rather than after every hash before it.
/// </summary>
internal sealed class HashLane(int atOnce, int waiting)
{
    private readonly SemaphoreSlim running = new(atOnce);
    private int taken;

    /// <summary>A place in the lane, or none when it is full. Nothing waits here: it may be called under a lock.</summary>
    public Place? TryEnter()
    {
        if (Interlocked.Increment(ref taken) <= atOnce + waiting)
            return new Place(this);
        Interlocked.Decrement(ref taken);
        return null;
    }

    /// <summary>A place taken in the lane; it is given back when disposed, whether its hash was worked out or not.</summary>
    public sealed class Place(HashLane lane) : IDisposable
    {
        private int left;

        /// <summary>Waits for its turn, without holding a thread, and works the hash out.</summary>
        public async Task<T> Run<T>(Func<T> hash, CancellationToken stop)
        {
            await lane.running.WaitAsync(stop).ConfigureAwait(false);
            try
            {
                return hash();
            }
            finally
            {
                lane.running.Release();
            }
        }

        public void Dispose()
        {
            if (Interlocked.Exchange(ref left, 1) == 0)
                Interlocked.Decrement(ref lane.taken);
        }
    }
}
