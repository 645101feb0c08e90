namespace Dunko.Tools;

/// <summary>
/// The laser boss's patterns fit the arena: each of its lines can be taken down again, and none runs through the boss where
/// it stands to switch the pattern on.
/// </summary>
public sealed class LaserPatternRule : IContentRule
{
    // Taking a line down keeps any cell whose neighbour on the near side is a wall, as a crossing or the border is.
    private const int FirstFreeLine = 2;

    public void CheckTemplate(string path, GameObject root, CheckReport report)
    {
        if (root.GetComponent<BossLaser>() is not { } boss || boss.lasersTemplates.Length == 0)
            return;

        if (boss.lasersTemplates.Length != BossLaser.PatternCount || boss.bossPositionsForLasers.Count != BossLaser.PatternCount)
            report.Add(boss, $"the laser boss needs {BossLaser.PatternCount} patterns, and a place to stand for each");

        int count = Math.Min(boss.lasersTemplates.Length, boss.bossPositionsForLasers.Count);
        for (int i = 0; i < count; i++)
        {
            Vec2 stand = boss.bossPositionsForLasers[i];
            if (stand.x is < BossLaser.WalkLeft or > BossLaser.WalkRight || stand.y < BossLaser.WalkTop)
                report.Add(boss, $"the place for pattern {i + 1}, ({stand.x}, {stand.y}), lies outside the boss's walk");

            var lines = Resources.Inspect(boss.lasersTemplates[i].Path).GetComponentsInChildren<Laser>(includeInactive: true);
            CheckLines(boss, i + 1, lines.Select(Line).ToList(), stand, report);
        }
    }

    private static void CheckLines(BossLaser boss, int pattern, List<(bool IsColumn, int At)> lines, Vec2 stand, CheckReport report)
    {
        var (hx, hy) = boss.bossSize;
        foreach (var (isColumn, at) in lines)
        {
            string name = $"pattern {pattern}: the {(isColumn ? "column" : "row")} {at}";
            if (at < FirstFreeLine)
                report.Add(boss, $"{name} lies beside the border, so it would stay up for good");
            if (lines.Contains((isColumn, at + 1)))
                report.Add(boss, $"{name} lies beside another, so one of them would stay up for good");

            bool crossesBody = isColumn ? at >= stand.x - hx && at < stand.x + hx : at >= stand.y - hy && at < stand.y;
            if (crossesBody)
                report.Add(boss, $"{name} runs through the boss standing at ({stand.x}, {stand.y})");
        }
    }

    private static (bool IsColumn, int At) Line(Laser laser)
    {
        Vec2 cell = laser.GetLaserPosition();
        bool isColumn = laser.dir is Direction.Up or Direction.Down;
        return (isColumn, isColumn ? cell.x : cell.y);
    }
}
