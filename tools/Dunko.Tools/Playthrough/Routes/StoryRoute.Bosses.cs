namespace Dunko.Tools;

// Boss levels and mid-bosses: the rooms are walked as any others, and the fight is left to the boss's own route.
public abstract partial class StoryRoute
{
    /// <summary>
    /// Goes through the antechamber's boss door and wins the fight; false when the level goes on with the dropped key
    /// in hand.
    /// </summary>
    protected bool Fight(BossRoute boss)
    {
        BossRoute.IntoArena(pilot);
        return boss.Win(pilot);
    }
}
