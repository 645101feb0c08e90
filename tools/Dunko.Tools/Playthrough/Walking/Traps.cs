using Board = Dunko.Game.Board.Level;

namespace Dunko.Tools;

/// <summary>
/// When a trap's cells can be crossed, read from the trap's own phase, so that the pilot goes as soon as the thorns
/// have sunk or the blade has passed, whatever the clips' timing.
/// </summary>
public static class Traps
{
    /// <summary>Kept clear of foreseen harm on either side.</summary>
    private const float Leeway = 0.02f;

    private static Board Level => Board.instance;

    /// <summary>Whether a spike is up on the cell, or a saw's blade there, which hurt at once.</summary>
    public static bool Raised(Vec2 cell) => Cells.Marker(cell) == Board.SPIKES_ID;

    /// <summary>Whether the cell is harmless now and stays so for that long.</summary>
    public static bool SafeFor(Vec2 cell, float seconds)
    {
        if (Raised(cell))
            return false;
        if (Level.spikeTiles.Find(field => Covers(field, cell)) is { } spikes)
            return !spikes.spikesOn && spikes.currentTimer >= seconds;
        if (Level.sawTiles.Find(saw => saw.posY == cell.y && cell.x > saw.posX && cell.x < saw.FarPost.x) is { } saw)
            return BladeHasPassed(saw, cell.x - saw.posX) && saw.currentTimer >= seconds;
        return true;
    }

    /// <summary>Whether the trap on the cell keeps a timetable, so that its harmless moments can be foreseen.</summary>
    public static bool Foreseen(Vec2 cell) => FieldAt(cell) != null;

    /// <summary>
    /// Whether the cell is harmless from that many seconds on until the other, foreseen from the spike field's phases
    /// and from when its clips turn its cells deadly and harmless again.
    /// </summary>
    public static bool SafeWhile(Vec2 cell, float from, float until)
    {
        if (FieldAt(cell) is not { } spikes)
            return true;
        if (Raised(cell) && from <= Leeway)
            return false;
        var (rise, sink) = Delays(spikes);
        bool raised = spikes.spikesOn;
        float end = spikes.currentTimer, start = end - (raised ? spikes.timerOn : spikes.timerOff);
        if (!raised && start + sink + Leeway >= from)
            return false;
        for (; start - Leeway <= until; start = end, end += raised ? spikes.timerOn : spikes.timerOff)
        {
            if (raised && start + rise - Leeway <= until && end + sink + Leeway >= from)
                return false;
            raised = !raised;
        }

        return true;
    }

    /// <summary>How long after its phase turns the field's cells turn deadly, and harmless again: its clips' events.</summary>
    private static (float Rise, float Sink) Delays(Spikes field)
    {
        var clips = field.GetComponentInChildren<Animator>()?.Library;
        float At(string clip, string done) =>
            clips?.GetValueOrDefault(clip)?.Events.FirstOrDefault(moment => moment.Argument == done)?.Time ?? 0;
        return (At("on", "spikes_on"), At("exit", "spikes_off"));
    }

    private static Spikes? FieldAt(Vec2 cell) => Level.spikeTiles.Find(field => Covers(field, cell));

    private static bool Covers(Spikes field, Vec2 cell) =>
        cell.x >= field.posX && cell.x < field.posX + field.width && cell.y >= field.posY && cell.y < field.posY + field.height;

    /// <summary>
    /// The blade is beyond the cell and running away from it: it comes back only after its next turn. Running right is
    /// the saw's phase with <see cref="TimedTrap.spikesOn"/> off.
    /// </summary>
    private static bool BladeHasPassed(Saw saw, int track)
    {
        var deadly = Enumerable.Range(1, Saw.TrackLength)
            .Where(i => Raised(new Vec2(saw.posX + i, saw.posY))).ToList();
        if (deadly.Count == 0)
            return true;
        return saw.spikesOn ? deadly.Max() < track : deadly.Min() > track;
    }
}
