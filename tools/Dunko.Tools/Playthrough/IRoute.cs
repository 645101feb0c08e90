namespace Dunko.Tools;

/// <summary>How the pilot plays one level, from its first room until the game leaves it. Every class here that implements this is found.</summary>
public interface IRoute
{
    /// <summary>"1-1", "2-4" and so on.</summary>
    string Level { get; }

    /// <summary>
    /// The route knows only the boss's fight, and begins in the antechamber: a stand-in first room leads there, in place
    /// of the level's own rooms, until the route learns them.
    /// </summary>
    bool FromAntechamber => false;

    /// <summary>Plays the level; false when the route ends inside it, such as with a mid-boss's key in hand.</summary>
    bool Fly(Pilot pilot);
}
