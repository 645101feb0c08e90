namespace Dunko.Game.Bosses;

// The laser fence: a pattern of lines across the whole board, each with a switch at both ends.
public sealed partial class BossLaser
{
    public const int PatternCount = 4;

    public Template[] lasersTemplates = [];

    /// <summary>Where the boss stands for each pattern.</summary>
    public List<Vec2> bossPositionsForLasers = [];

    public int laserToUse;
    public GameObject? lasersGO;
    public List<LaserObject> laserObjects = [];
    public bool lasersOn;

    /// <summary>The room's own emitters, which light up with every pattern.</summary>
    public List<LaserAsset> laserCorners = [];

    public static List<LaserAsset> GetLaserCorners() => Level.instance.backgroundLayer.GetComponentsInChildren<LaserAsset>();

    public void ChooseRandomLaser() => laserToUse = Rng.Range(0, PatternCount);

    public void CreateLasers()
    {
        lasersGO = lasersTemplates[laserToUse].Instantiate(Level.instance.backgroundLayer);
        lasersOn = true;
        StartTask(FightClock.LoopSound(s => s.SFX_BOSS3_LASERS_ON_LOOP));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        lasersGO?.Destroy();
    }

    public void SetLaserCollision(Vec2 pos, Direction dir, GameObject laserGO)
    {
        if (isDead)
            return;

        var line = new LaserObject(laserGO.Require<Laser>(), pos, dir);
        foreach (Vec2 cell in line.Cells)
            BossGrid.Harden(cell, line.HasSwitchAt(cell) ? Level.LASER_SWITCH_ID : Level.LASER_WALL_ID);
        laserObjects.Add(line);
    }

    public static void RemoveLaserCollision(LaserObject laserObj)
    {
        Vec2 across = laserObj.IsColumn ? new Vec2(1, 0) : new Vec2(0, 1);
        foreach (Vec2 cell in laserObj.Cells)
        {
            // A wall beside the line is another line, which keeps the crossing.
            if (laserObj.HasSwitchAt(cell))
                BossGrid.Set(cell, Level.LASER_WALL_ID);
            else if (BossGrid.Get(cell - across) != Level.LASER_WALL_ID)
                BossGrid.Set(cell, 0);
        }
    }

    /// <summary>Breaks the line whose switch a blast has reached.</summary>
    public void RemoveOneLaser(Vec2 switchPos)
    {
        if (isDead)
            return;

        if (laserObjects.Find(line => line.HasSwitchAt(switchPos)) is { } broken)
        {
            broken.laser.Break();
            RemoveLaserCollision(broken);
            laserObjects.Remove(broken);
        }

        if (laserObjects.Count == 0)
            LoseLastLaser();
    }

    public void TurnOffLasersOnStage()
    {
        List<Laser> beams = lasersGO?.GetComponentsInChildren<Laser>().FindAll(beam => !beam.IsBroken) ?? [];
        foreach (Laser beam in beams)
            beam.TurnOff();

        // Otherwise the first beam to fade ends the step.
        if (beams.Count == 0)
        {
            RemovePattern();
            OnAnimationEnd();
        }
    }

    /// <summary>A beam has faded. Every beam reports, and the first report takes the whole pattern away.</summary>
    public void RemoveLasersByTime()
    {
        if (lasersGO is null)
            return;

        RemovePattern();
        OnAnimationEnd();
    }

    /// <summary>Switches the room's own fence off, and clears the board of everything that hurts.</summary>
    public static void TurnOffStageLasers()
    {
        Level level = Level.instance;
        foreach (Laser beam in level.backgroundLayer.GetComponentsInChildren<Laser>())
        {
            if (beam.isStageLaser)
                beam.TurnOff();
        }

        foreach (Vec2 cell in level.Cells)
        {
            if (BossGrid.Get(cell) is Level.LASER_WALL_ID or Level.LASER_SWITCH_ID or Level.BOSS_ID)
                BossGrid.Set(cell, 0);
        }
    }

    private void LoseLastLaser()
    {
        // The state may be waiting for the clip that is about to be replaced.
        if (animator.CurrentClip is "hit" or "push_button" && animator.NormalizedTime < 1)
            AnimationComplete(animator.CurrentClip);

        shield.SetAnimation("no_lasers");
        Hold("hit_01", "no_laser");
        StopHum();
    }

    private void RemovePattern()
    {
        if (lasersGO is null)
            return;

        StopHum();
        foreach (LaserAsset corner in laserCorners)
            corner.PlayAnimation("off");

        if (!isDead)
            laserObjects.ForEach(RemoveLaserCollision);
        laserObjects.Clear();
        lasersGO.Destroy();
        lasersGO = null;
    }

    private void StopHum()
    {
        lasersOn = false;
        StopAllTasks();
    }
}
