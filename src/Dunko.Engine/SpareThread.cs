namespace Dunko.Engine;

/// <summary>
/// Work that takes a thread of its own for a while, outside the thread pool: the pool would take a long piece of work there
/// for a sign that it is short of threads, and add some, which then compete with the frames' own work on it.
/// </summary>
public static class SpareThread
{
    /// <summary>The work's result, or what it threw, comes through the task.</summary>
    public static Task<T> Run<T>(string name, Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        });
        thread.IsBackground = true;
        thread.Name = name;
        thread.Start();
        return done.Task;
    }

    public static Task Run(string name, Action work) => Run(name, () =>
    {
        work();
        return true;
    });
}
