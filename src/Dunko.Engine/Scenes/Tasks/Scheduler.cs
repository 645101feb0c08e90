/*
 * Start runs a task's first step at once; later steps come from ResumeTimed or ResumeEndOfFrame,
 * depending on what the task currently waits for. Both go through a separate list, so that a
 * resumed task can start others without disturbing the loop.
 */
namespace Dunko.Engine.Scenes;

/// <summary>Resumes timed tasks in the order in which they were started.</summary>
internal static class Scheduler
{
    private static readonly List<TimedTask> tasks = [];
    private static readonly List<TimedTask> resuming = [];

    static Scheduler() => Statics.OnReset(() =>
    {
        tasks.Clear();
        resuming.Clear();
    });

    public static TimedTask Start(Component owner, IEnumerator<Wait> steps)
    {
        var task = new TimedTask(owner, steps);
        // Added before its first step, so that tasks started within that step come after it.
        tasks.Add(task);
        task.Resume();
        return task;
    }

    public static void ResumeTimed() => Resume(endOfFrame: false);

    public static void ResumeEndOfFrame() => Resume(endOfFrame: true);

    private static void Resume(bool endOfFrame)
    {
        tasks.RemoveAll(static task => !task.IsRunning);
        resuming.Clear();
        foreach (var task in tasks)
        {
            if (task.WaitsForEndOfFrame == endOfFrame)
                resuming.Add(task);
        }

        foreach (var task in resuming)
            task.ResumeIfDue();
    }
}
