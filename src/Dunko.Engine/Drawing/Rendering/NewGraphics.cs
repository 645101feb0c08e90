namespace Dunko.Engine.Drawing;

/// <summary>
/// The graphics made since a renderer last looked, for it to rasterise what they may show before they first show it: the
/// parts that a room builds hidden, such as those of a boss that come on in the middle of a fight. Only a renderer that
/// draws ahead watches, so runs without a picture keep nothing.
/// </summary>
internal static class NewGraphics
{
    // A window that is not drawn for a while, as when it is minimised, would gather for ever; what it misses is drawn when shown.
    private const int MostHeld = 20_000;

    private static List<Graphic>? made;

    static NewGraphics() => Statics.OnReset(() => made?.Clear());

    public static void Watch() => made ??= [];

    public static void Note(Graphic graphic)
    {
        if (made is null)
            return;
        if (made.Count >= MostHeld)
            made.Clear();
        made.Add(graphic);
    }

    public static void TakeInto(List<Graphic> into)
    {
        if (made is null)
            return;
        into.AddRange(made);
        made.Clear();
    }
}
