/*
 * Steps through an iterator of waits, noting after each step the frame in which the next is due. A
 * task stops running through Stop, its last step, a fault, an inactive owner or a change of the
 * owner's TaskGeneration.
 */
namespace Dunko.Engine.Scenes;

/// <summary>A component's procedure that runs over several frames.</summary>
public sealed class TimedTask
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private bool ended;
    private int dueFrame;
    private Wait wait;

    internal TimedTask(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.TaskGeneration;
    }

    public bool IsRunning => !ended && generation == owner.TaskGeneration;

    internal bool WaitsForEndOfFrame => wait.IsEndOfFrame;

    public void Stop() => ended = true;

    internal void ResumeIfDue()
    {
        if (IsRunning && Time.Frame >= dueFrame)
            Resume();
    }

    internal void Resume()
    {
        var goesOn = false;
        try
        {
            // A condition that is still false keeps the task alive without a step, to be asked
            // again at the next resume; having no condition gives null, which goes on to the step.
            goesOn = wait.Condition?.Invoke() == false || TakeStep();
        }
        catch (Exception fault) when (!Log.Strict)
        {
            Log.Fault(fault);
        }
        finally
        {
            ended |= !goesOn || !owner.GameObject.ActiveInHierarchy;
        }
    }

    private bool TakeStep()
    {
        if (!steps.MoveNext())
            return false;

        wait = steps.Current;
        // Frames(3) yielded in frame 10 is due in frame 13; an end-of-frame wait counts 0 and is
        // due at once.
        dueFrame = Time.Frame + wait.FrameCount;
        return true;
    }
}
