namespace Dunko.Game.Menus;

/// <summary>The two special eggs of the story, by their index in the choosers.</summary>
public static class StoryEggs
{
    public static BombType TypeAt(int index) => index switch
    {
        0 => BombType.Remote,
        1 => BombType.Drill,
        _ => BombType.Normal,
    };

    public static int IndexOf(BombType type) => type == BombType.Drill ? 1 : 0;

    public static string NameKey(int index) => "bomb_name_" + TextSuffix(index);

    public static string DescriptionKey(int index) => "bomb_desc_" + TextSuffix(index);

    private static string TextSuffix(int index) => index == 1 ? "4" : "1";
}
