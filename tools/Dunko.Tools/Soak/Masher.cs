namespace Dunko.Tools;

/// <summary>A player who holds and taps buttons at random, from a seed of its own so that the game's chance stays untouched.</summary>
public sealed class Masher(int player, Random random, bool menuButtons = false)
{
    private static readonly string[] Directions = ["Left", "Right", "Up", "Down"];
    private static readonly string[] Buttons = ["Bomb", "Special", "Shield", "Aim", "Dash", "LB"];

    /// <summary>What turns the pages of a story's text boxes.</summary>
    private static readonly string[] MenuButtons = ["accept", "cancel"];

    private readonly Dictionary<string, int> held = [];

    /// <summary>Changes what is held for one frame; call before the frame runs.</summary>
    public void Mash()
    {
        foreach (var (action, frames) in held.ToList())
        {
            if (frames > 1)
            {
                held[action] = frames - 1;
                continue;
            }

            held.Remove(action);
            InputFeed.Action(player, action, down: false);
        }

        if (random.Next(8) == 0)
            Hold(Directions[random.Next(Directions.Length)], random.Next(4, 40));
        if (random.Next(20) == 0)
            Hold(Buttons[random.Next(Buttons.Length)], random.Next(10) == 0 ? random.Next(30, 120) : 2);
        if (menuButtons && random.Next(60) == 0)
            Hold(MenuButtons[random.Next(10) == 0 ? 1 : 0], 2);
    }

    /// <summary>Lets go of everything, as before a pause.</summary>
    public void ReleaseAll()
    {
        foreach (var action in held.Keys)
            InputFeed.Action(player, action, down: false);
        held.Clear();
    }

    private void Hold(string action, int frames)
    {
        if (held.ContainsKey(action))
            return;
        held[action] = frames;
        InputFeed.Action(player, action, down: true);
    }
}
