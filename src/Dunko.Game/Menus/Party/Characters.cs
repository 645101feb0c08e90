namespace Dunko.Game.Menus;

/// <summary>The four birds, by the character id that the party screens and the match share.</summary>
public static class Characters
{
    public const int Count = 4;

    private static readonly string[] dunkoNames = ["red dunko", "yellow dunko", "blue dunko", "green dunko"];

    public static string NameKey(int characterId) => dunkoNames[characterId];
}
