namespace Dunko.Engine.Drawing;

/// <summary>
/// Sprays sprites around its object, from the moment it is enabled. A particle's whole flight follows from its number and
/// its age, so nothing is stored or simulated, and the game's random numbers are left alone.
/// </summary>
public sealed class Particles : Graphic
{
    private const float FadingShare = 0.4f;
    private const float GrowingShare = 0.08f;
    private const float DotSize = 10;

    private float clock;
    private float stopTime;
    private uint seed;
    private bool hasPlayed;

    /// <summary>Each particle shows one of these; a round dot when there are none.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at once, when play starts.</summary>
    public int Burst { get; set; }

    public FloatRange Lifetime { get; set; } = new(1, 1);

    public FloatRange Speed { get; set; }

    /// <summary>The direction of flight in degrees: 0 is right, 90 is up.</summary>
    public FloatRange Angle { get; set; } = new(0, 360);

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>The scale of the sprite.</summary>
    public FloatRange Size { get; set; } = new(1, 1);

    /// <summary>The size of the rectangle, centred on the object, in which particles appear.</summary>
    public Vector2 Area { get; set; }

    /// <summary>The acceleration, y up.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; set; } = [];

    public bool Fade { get; set; } = true;

    /// <summary>Starts as if it had been playing for a while.</summary>
    public bool Prewarm { get; set; }

    public bool Additive { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>0 holds every particle where it is.</summary>
    public float SimulationSpeed { get; set; } = 1;

    public bool IsPlaying => hasPlayed && clock < stopTime;

    public void Play()
    {
        var position = Transform.Position;
        seed = Scramble((uint)Time.Frame ^ Scramble((uint)(int)position.X ^ Scramble((uint)(int)position.Y + seed)));
        clock = Prewarm ? Lifetime.Max : 0;
        stopTime = float.MaxValue;
        hasPlayed = true;
    }

    /// <summary>Emits no more; the particles in the air live on.</summary>
    public void Stop() => stopTime = MathF.Min(stopTime, clock);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => hasPlayed = false;

    protected override void OnUpdate() => clock += Time.Delta * SimulationSpeed;

    internal override void Draw(Painter painter, in Brush brush)
    {
        if (!hasPlayed)
            return;
        var tinted = brush.Tinted(Color) with { Additive = Additive };
        for (int number = 0; number < Burst && clock < Lifetime.Max; number++)
            DrawParticle(painter, tinted, number, clock);

        int oldest = Math.Max(0, (int)((clock - Lifetime.Max) * Rate));
        for (int number = oldest; number < MathF.Min(clock, stopTime) * Rate; number++)
            DrawParticle(painter, tinted, Burst + number, clock - number / Rate);
    }

    private void DrawParticle(Painter painter, Brush brush, int number, float age)
    {
        uint dice = Scramble(seed + (uint)number);
        float life = age / Lifetime.At(Roll(ref dice));
        if (life >= 1)
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Angle.At(Roll(ref dice))));
        var start = Area * new Vector2(Roll(ref dice) - 0.5f, Roll(ref dice) - 0.5f);
        var position = start + new Vector2(cos, sin) * Speed.At(Roll(ref dice)) * age + Gravity * age * age / 2;
        float spin = Spin.At(Roll(ref dice));
        float turn = spin == 0 ? 0 : float.DegreesToRadians(spin * age) + Roll(ref dice) * MathF.Tau;
        float size = Size.At(Roll(ref dice)) * MathF.Min(1, 0.5f + life / GrowingShare);
        var pose = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(turn);
        brush = brush.Placed(pose * Matrix3x2.CreateTranslation(position));

        if (Colors.Length > 0)
            brush = brush.Tinted(Colors[(int)(Roll(ref dice) * Colors.Length)]);
        if (Fade)
            brush = brush.Tinted(Color.White.WithAlpha(MathF.Min(1, (1 - life) / FadingShare)));

        if (Sprites.Length > 0 && Sprites[(int)(Roll(ref dice) * Sprites.Length)].Shape is var shape)
            painter.Draw(brush, shape, shape.Bounds);
        else
            painter.DrawRectangle(brush, new Rect(-DotSize / 2, -DotSize / 2, DotSize, DotSize), DotSize / 2);
    }

    /// <summary>The next number, from 0 up to but not including 1.</summary>
    private static float Roll(ref uint dice)
    {
        dice = Scramble(dice + 1);
        return (dice >> 8) / (float)(1 << 24);
    }

    private static uint Scramble(uint bits)
    {
        bits = (bits ^ (bits >> 16)) * 0x7feb352d;
        bits = (bits ^ (bits >> 15)) * 0x846ca68b;
        return bits ^ (bits >> 16);
    }
}
