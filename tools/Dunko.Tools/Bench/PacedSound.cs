namespace Dunko.Tools;

/// <summary>
/// A mixer that is drained by the frame, as a sound device drains it by the second. Frames without vsync outrun the clock,
/// and a device would then fall behind and pile up voices that a player's game never has.
/// </summary>
public sealed class PacedSound : IDisposable
{
    private readonly float[] frame = new float[(int)(Mixer.SampleRate * Time.Delta) * Mixer.Channels];

    /// <summary>Made before the game loads its sounds, so that it decodes the short ones ahead, as it does for a player.</summary>
    public PacedSound() => Mixer.Current = new Mixer();

    public void MixFrame() => Mixer.Current?.Render(frame);

    public void Dispose() => Mixer.Current = null;
}
