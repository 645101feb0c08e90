using System.Collections.Concurrent;

namespace Dunko.Engine.Drawing;

/// <summary>
/// Compiles sprites on a spare thread as soon as content names them, so that showing one rarely has to wait. The latest
/// named go first: those of the room just built, whose hidden parts are shown soon after it starts, rather than what a
/// menu named long before. The room's first frame compiles what it shows itself.
/// </summary>
public static class SpritePreloader
{
    private static BlockingCollection<Action>? queue;

    /// <summary>Called by a host that is going to draw. Runs that draw nothing never pay for vector graphics.</summary>
    public static void Start()
    {
        if (queue is not null)
            return;
        var work = queue = new BlockingCollection<Action>(new ConcurrentStack<Action>()) { SvgPictures.WarmUp };
        new Thread(() => Run(work)) { IsBackground = true, Name = "Sprite preloader" }.Start();
    }

    internal static void Add(Sprite sprite) => queue?.Add(() => _ = sprite.Shape);

    private static void Run(BlockingCollection<Action> work)
    {
        foreach (var job in work.GetConsumingEnumerable())
        {
            try
            {
                job();
            }
            catch (ContentException)
            {
                // The sprite keeps the error and reports it when it is drawn.
            }
        }
    }
}
