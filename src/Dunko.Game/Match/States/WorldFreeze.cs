/*
 * Halts or resumes a match in one call: the global stop flag, player permissions and animators,
 * weak-tile and bomb animations, and particles switch together. Set drives it all and keeps no
 * record of earlier values, so thawing writes fixed ones.
 */
namespace Dunko.Game.Match;

/// <summary>Stops and restarts the simulation together with the clips that would otherwise run on.</summary>
internal static class WorldFreeze
{
    public static void Set(bool frozen, int firstPlayer = 0)
    {
        var speed = frozen ? 0 : 1;
        GameConfig.instance.stopUpdate = frozen;
        // Players before firstPlayer are left alone: with 1, index 0 keeps its permissions and
        // animator speeds, though stopUpdate still changes.
        foreach (var actor in GameManager.instance.players.Skip(firstPlayer))
            SetPlayerActive(actor, !frozen);
        SetAnimatedTilesSpeed(speed);
        ObjectPool.instance.SetBombAnimationsSpeed(speed);
        Level.instance.PlayParticles(!frozen);
    }

    private static void SetPlayerActive(LiveThing actor, bool active)
    {
        // Bots keep their permission flags; for everyone else thawing grants all three, whatever
        // they were before.
        if (!actor.isAI)
        {
            actor.walkAllowed = active;
            actor.bombsAllowed = active;
            actor.reflectAllowed = active;
        }

        foreach (var animator in actor.GetComponentsInChildren<Animator>(includeInactive: true))
            animator.Speed = active ? 1 : 0;
    }

    private static void SetAnimatedTilesSpeed(float speed)
    {
        var level = Level.instance;
        for (var floor = 0; floor < Level.PAINT_FLOOR; floor++)
        {
            for (var y = 0; y < level.levelHeight; y++)
            {
                for (var x = 0; x < level.levelWidth; x++)
                {
                    // Tiles without an animator, or with no object at all, are passed over.
                    if (level.GetTileValue(x, y, floor) == Level.WEAK_ID
                        && level.GetTileObject(x, y)?.GetComponentInChildren<Animator>() is { } animator)
                        animator.Speed = speed;
                }
            }
        }
    }
}
