namespace Dunko.Engine.Drawing;

/// <summary>Cuts away the part of a rectangle that an image's fill does not reach. The default value cuts nothing.</summary>
internal readonly struct FillCut(Rect area, FillFrom from, float fill)
{
    /// <summary>Room for a quad after it has been cut twice.</summary>
    public const int MostCorners = 8;

    private readonly float missing = 1 - fill;

    /// <summary>The filled part as a number of convex pieces; a sweep of more than half a turn takes two.</summary>
    public int Pieces => from == FillFrom.Radial && missing is > 0 and < 0.5f ? 2 : 1;

    /// <summary>Cuts a convex polygon down to one piece, in place, and returns how many corners are left.</summary>
    public int Apply(Span<Vertex> corners, int count, int piece)
    {
        if (missing <= 0)
            return count;

        var centre = area.Center;
        if (from == FillFrom.Radial)
        {
            float start = piece / 2f;
            count = KeepSide(corners, count, centre, Clockwise(start));
            return KeepSide(corners, count, centre, -Clockwise(MathF.Min(fill, start + 0.5f)));
        }

        var towardsStart = from switch
        {
            FillFrom.Left => -Vector2.UnitX,
            FillFrom.Right => Vector2.UnitX,
            FillFrom.Bottom => -Vector2.UnitY,
            _ => Vector2.UnitY,
        };
        return KeepSide(corners, count, centre + towardsStart * area.Size * (0.5f - fill), towardsStart);
    }

    /// <summary>The way a clock's hand moves after a share of a turn.</summary>
    private static Vector2 Clockwise(float turn) => new(MathF.Cos(turn * MathF.Tau), -MathF.Sin(turn * MathF.Tau));

    private static int KeepSide(Span<Vertex> corners, int count, Vector2 point, Vector2 inward)
    {
        Span<Vertex> kept = stackalloc Vertex[MostCorners];
        int keptCount = 0;
        for (int i = 0; i < count; i++)
        {
            var here = corners[i];
            var next = corners[(i + 1) % count];
            float hereDepth = Vector2.Dot(here.Position - point, inward);
            float nextDepth = Vector2.Dot(next.Position - point, inward);
            if (hereDepth >= 0)
                kept[keptCount++] = here;
            if (hereDepth * nextDepth >= 0)
                continue;
            float share = hereDepth / (hereDepth - nextDepth);
            var position = Vector2.Lerp(here.Position, next.Position, share);
            kept[keptCount++] = new Vertex(position, here.Color, Vector2.Lerp(here.Uv, next.Uv, share));
        }
        kept[..keptCount].CopyTo(corners);
        return keptCount;
    }
}
