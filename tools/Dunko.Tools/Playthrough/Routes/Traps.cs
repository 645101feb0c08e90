using Board = Dunko.Game.Board.Level;

namespace Dunko.Tools;

/// <summary>
/// When a trap's cells can be crossed, read from the trap's own phase, so that the pilot goes as soon as the thorns
/// have sunk or the blade has passed, whatever the clips' timing.
/// </summary>
public static class Traps
{
    private static Board Level => Board.instance;

    /// <summary>Whether the cell is harmless now and stays so for that long.</summary>
    public static bool SafeFor(Vec2 cell, float seconds)
    {
        if (Floors.Marker(cell) == Board.SPIKES_ID)
            return false;
        if (Level.spikeTiles.Find(field => Covers(field, cell)) is { } spikes)
            return !spikes.spikesOn && spikes.currentTimer >= seconds;
        if (Level.sawTiles.Find(saw => saw.posY == cell.y && cell.x > saw.posX && cell.x < saw.FarPost.x) is { } saw)
            return BladeHasPassed(saw, cell.x - saw.posX) && saw.currentTimer >= seconds;
        return true;
    }

    private static bool Covers(Spikes field, Vec2 cell) =>
        cell.x >= field.posX && cell.x < field.posX + field.width && cell.y >= field.posY && cell.y < field.posY + field.height;

    /// <summary>
    /// The blade is beyond the cell and running away from it: it comes back only after its next turn. Running right is
    /// the saw's phase with <see cref="TimedTrap.spikesOn"/> off.
    /// </summary>
    private static bool BladeHasPassed(Saw saw, int track)
    {
        var deadly = Enumerable.Range(1, Saw.TrackLength)
            .Where(i => Floors.Marker(new Vec2(saw.posX + i, saw.posY)) == Board.SPIKES_ID).ToList();
        if (deadly.Count == 0)
            return true;
        return saw.spikesOn ? deadly.Max() < track : deadly.Min() > track;
    }
}
