namespace Dunko.Sounds;

/// <summary>The timbre of a layer.</summary>
internal enum Wave
{
    Sine,

    /// <summary>Hollow and soft, like a toy flute.</summary>
    Reed,

    /// <summary>Bright and buzzing.</summary>
    Brass,

    Bell,
    Wood,
    Metal,

    /// <summary>Noise below the pitch.</summary>
    Rumble,

    /// <summary>Noise around the pitch.</summary>
    Hiss,
}
