using static Dunko.Game.Bosses.AnimationInspector;

namespace Dunko.Game.Bosses;

/// <summary>Plays a script: a boss's phase, an intro, a win or a cut-scene. A step runs until its end is reported.</summary>
public sealed partial class AnimationManager : Component
{
    private const int FramesBetweenSteps = 4;

    /// <summary>The boss's health at or below which this script takes over.</summary>
    public int healthToStart;
    public bool playListOnce;
    public List<AnimationInspector> animationsList = [];

    /// <summary>-1 between the end of the list and its restart.</summary>
    public int currentAnimationIndex;

    /// <summary>The boss that the steps act on. A room's script has none until one of its steps binds it.</summary>
    public Boss? boss;

    private static GameManager Game => GameManager.instance;

    private static Player MainPlayer => Game.MainPlayer!;

    private bool IsOnAStep => currentAnimationIndex >= 0 && currentAnimationIndex < animationsList.Count;

    protected override void OnCreate() => boss = GetComponentInParent<Boss>();

    public void StartAnimation() => ExecuteAnimation(currentAnimationIndex);

    public void ExecuteAnimation(int animationIndex)
    {
        if (boss is { isDead: true } || animationIndex < 0 || animationIndex >= animationsList.Count)
            return;

        AnimationInspector step = animationsList[animationIndex];
        if (step.played)
            OnAnimationEnd();
        else if (!RunStageStep(step))
            RunBossStep(step);
    }

    /// <summary>The running step has ended; the next one starts a few frames later.</summary>
    public void OnAnimationEnd()
    {
        if (!IsOnAStep)
            return;

        GetCurrentAnimation().played = true;
        if (currentAnimationIndex == animationsList.Count - 1)
        {
            if (playListOnce)
            {
                Game.OnGameManagerAnimationEnd(this);
                return;
            }

            Rewind();
        }

        StartTask(RunNextStep());
    }

    public AnimationType GetCurrentActionType() => IsOnAStep ? GetCurrentAnimation().animationType : AnimationType.None;

    public AnimationInspector GetCurrentAnimation() => animationsList[currentAnimationIndex];

    public static void SetPathToPlayer(Boss boss, bool bossIgnoreCollisions) =>
        SetPathToPosition(boss, MainPlayer.GetCurrentPosition(), bossIgnoreCollisions);

    public static void SetPathToPosition(Boss boss, Vec2 position, bool bossIgnoreCollisions) =>
        boss.walkPath = Level.instance.GetPathToNode(boss.GetCurrentPosition(), position, bossIgnoreCollisions);

    private void Rewind()
    {
        currentAnimationIndex = -1;
        foreach (AnimationInspector step in animationsList)
            step.played &= step.playOnce;
    }

    private IEnumerator<Wait> RunNextStep()
    {
        for (int frame = 0; frame < FramesBetweenSteps || FightClock.IsPaused; frame++)
            yield return Wait.EndOfFrame;

        ExecuteAnimation(++currentAnimationIndex);
    }
}
