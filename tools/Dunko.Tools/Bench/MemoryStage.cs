namespace Dunko.Tools;

/// <summary>
/// The memory of the process at the end of a stage of the bench, and the most it held during it, in MB. Of what it holds,
/// the managed heap and the drawn textures are named; the rest is native code, the graphics driver and native buffers.
/// </summary>
/// <param name="Lap">The lap of the bench it belongs to; 0 before the first.</param>
public sealed record MemoryStage(int Lap, string Name, double RssMb, double PeakMb, double ManagedMb, double TexturesMb)
{
    public override string ToString() =>
        $"{(Lap > 0 ? $"lap {Lap}, " : "")}{Name}: peak {PeakMb:F0} MB, at the end {RssMb:F0} MB, of which managed {ManagedMb:F0} MB, textures {TexturesMb:F0} MB";
}
