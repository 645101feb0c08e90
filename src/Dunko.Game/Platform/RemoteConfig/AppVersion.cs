using System.Globalization;

namespace Dunko.Game.Platform;

public static class AppVersion
{
    /// <summary>
    /// Compares part by part as integers, a missing part counting 0. Raises a format error for a part that is no integer.
    /// </summary>
    public static bool IsBelow(string version, string minimum)
    {
        string[] have = version.Split('.');
        string[] need = minimum.Split('.');
        for (int i = 0; i < Math.Max(have.Length, need.Length); i++)
        {
            int a = i < have.Length ? int.Parse(have[i], NumberStyles.None, CultureInfo.InvariantCulture) : 0;
            int b = i < need.Length ? int.Parse(need[i], NumberStyles.None, CultureInfo.InvariantCulture) : 0;
            if (a != b)
                return a < b;
        }

        return false;
    }
}
