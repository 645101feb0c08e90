namespace Dunko.Game.Board;

/// <summary>Finds a theme's drawings: the variants of part "wall" are the groups wall_1, wall_2.. of Art/Worlds/theme.svg.</summary>
public static class ThemeArt
{
    public const string Default = "meadow";

    private static readonly Dictionary<(string Theme, string Part), Sprite[]> variants = [];

    /// <summary>A part that the theme does not draw is borrowed from the default theme.</summary>
    public static Sprite[] Variants(string theme, string part)
    {
        if (variants.TryGetValue((theme, part), out var known))
            return known;

        var paths = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"Worlds/{theme}#{part}_{n}").TakeWhile(Art.Exists);
        Sprite[] found = [.. paths.Select(Art.Sprite)];
        if (found.Length == 0)
            found = theme != Default ? Variants(Default, part) : [Art.Sprite($"Worlds/{Default}#{part}_1")];
        return variants[(theme, part)] = found;
    }

    /// <summary>The same cell always gets the same variant, and the game's random numbers are left alone.</summary>
    public static Sprite Pick(string theme, string part, Vec2 cell)
    {
        var choice = Variants(theme, part);
        return choice[Hash(cell) % choice.Length];
    }

    /// <summary>A well-mixed number from 0 up for a cell; another salt gives an unrelated one.</summary>
    public static int Hash(Vec2 cell, int salt = 0)
    {
        uint mixed = (uint)(cell.x * 374761393 + cell.y * 668265263 + salt * 1442695041);
        mixed = (mixed ^ (mixed >> 13)) * 1274126177;
        return (int)((mixed ^ (mixed >> 16)) >> 1);
    }
}
