namespace Dunko.Game.Menus;

/// <summary>The moves of a row of five cards, three of them in view, that the world map and the mode screen share.</summary>
public static class Carousel
{
    public const int OutsideLeft = 0;
    public const int Left = 1;
    public const int Centre = 2;
    public const int Right = 3;
    public const int OutsideRight = 4;

    public const int TowardsPrevious = 1;
    public const int TowardsNext = -1;

    private static readonly string[] SlidesRight = ["OutToLeft", "LeftToCenter", "CenterToRight", "RightToOut"];
    private static readonly string[] SlidesLeft = ["LeftToOut", "CenterToLeft", "RightToCenter", "OutToRight"];

    /// <summary>Slides the cards by one slot and reorders the list to match; the card pushed out wraps round.</summary>
    public static void Turn<T>(List<T> cards, int dir) where T : CarouselCard
    {
        var towardsPrevious = dir == TowardsPrevious;
        var clips = towardsPrevious ? SlidesRight : SlidesLeft;
        var firstMoving = towardsPrevious ? OutsideLeft : Left;
        for (var i = 0; i < clips.Length; i++)
            cards[firstMoving + i].animator.Play(clips[i]);

        var wrapping = cards[towardsPrevious ? OutsideRight : OutsideLeft];
        cards.Remove(wrapping);
        cards.Insert(towardsPrevious ? OutsideLeft : OutsideRight, wrapping);
    }

    /// <summary>Puts every card at rest in the slot that its place in the list stands for.</summary>
    public static void Settle<T>(List<T> cards) where T : CarouselCard
    {
        for (var slot = 0; slot < cards.Count; slot++)
            cards[slot].animator.Play($"Slot{slot}");
    }
}
