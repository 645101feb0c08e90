namespace Dunko.Game.Core;

/// <summary>A sound clip and its volume.</summary>
public sealed class SoundToPlay
{
    public AudioClip? audio;
    public float volume = 1;
}
