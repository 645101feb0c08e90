using static Dunko.Game.Bosses.AnimationInspector;

namespace Dunko.Game.Bosses;

// The boss's scripts, one to a phase, and the switch between them as its health falls.
public partial class Boss
{
    /// <summary>Highest <see cref="AnimationManager.healthToStart"/> first.</summary>
    public List<AnimationManager> animationManagers = [];
    public AnimationManager currentAnimationManager = null!;
    public int currentAnimationManagerIndex;

    /// <summary>The phase of the fight, counted from 0: the script that runs, unless the kind counts its attacks.</summary>
    public virtual int CurrentPhase => currentAnimationManagerIndex;

    public AnimationType CurrentStep => currentAnimationManager?.GetCurrentActionType() ?? AnimationType.None;

    public static int SortByHealth(AnimationManager a, AnimationManager b) => b.healthToStart.CompareTo(a.healthToStart);

    public void GetAnimationManagers()
    {
        animationManagers = GetComponentsInChildren<AnimationManager>();
        currentAnimationManager = animationManagers.FindLast(script => script.healthToStart == health)
            ?? throw new InvalidOperationException($"{GameObject.Name} has no script that starts at health {health}.");
        animationManagers.Sort(SortByHealth);
        currentAnimationManagerIndex = 0;
    }

    /// <summary>The running step has ended: go on with this script, or with the next phase's.</summary>
    public void OnAnimationEnd()
    {
        if (isDead || MainPlayer.isDead)
            return;

        if (!MayChangePhaseAfter(CurrentStep) || !TryStartNextScript())
            currentAnimationManager.OnAnimationEnd();
    }

    /// <summary>Runs a step that only this kind of boss knows. Any other step does nothing, and its script halts.</summary>
    public virtual void RunStep(AnimationInspector step, AnimationManager script)
    {
    }

    /// <summary>Whether the next phase's script can take over during this kind of step, or at its end.</summary>
    public virtual bool MayLeaveScriptAt(AnimationType step) => MayChangePhaseAfter(step);

    protected virtual bool MayChangePhaseAfter(AnimationType step) =>
        step is AnimationType.Wait or AnimationType.SetIdle or AnimationType.Land;

    /// <summary>Passes one script at most, however far the health has fallen.</summary>
    protected bool TryStartNextScript()
    {
        int next = currentAnimationManagerIndex + 1;
        if (next >= animationManagers.Count || animationManagers[next].healthToStart < health)
            return false;

        currentAnimationManagerIndex = next;
        currentAnimationManager = animationManagers[next];
        currentAnimationManager.StartAnimation();
        return true;
    }

    /// <summary>Raises <paramref name="phase"/> to j + 1 for the last threshold j that the health is below.</summary>
    protected bool TryRaisePhase(int[] thresholds, ref int phase)
    {
        for (int j = thresholds.Length - 1; j >= phase; j--)
        {
            if (health < thresholds[j])
            {
                phase = j + 1;
                ShowPhase(phase);
                return true;
            }
        }

        return false;
    }
}
