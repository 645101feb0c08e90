namespace Dunko.Game.Menus;

/// <summary>Shorthand for looking texts up.</summary>
public static class StringExtensions
{
    public static string Localize(this string key) => Localization.Get(key);
}
