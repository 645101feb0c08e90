namespace Dunko.Tools;

/// <summary>What a boss's body must be for its fight to work.</summary>
public sealed class BossBodyRule : IContentRule
{
    public void CheckTemplate(string path, GameObject root, CheckReport report)
    {
        // A base that leaves the name to its heirs leaves them the rest too.
        if (root.GetComponent<Boss>() is not { bossNameKey: not "" } boss)
            return;

        if (boss.BOMB_DAMAGE_TO_BOSS < 1)
            report.Add(boss, "a boss needs its own BOMB_DAMAGE_TO_BOSS, or the first blast beats it");
        if (boss is BossBoxer && boss.bossSize.y != 1)
            report.Add(boss, "the boxer's bossSize must be one row high, or its body covers the bird that it punches");
    }
}
