namespace Dunko.Tools;

/// <summary>How the pilot plays one level, from its first room until the game leaves it. Every class here that implements this is found.</summary>
public interface IRoute
{
    /// <summary>"1-1", "2-4" and so on.</summary>
    string Level { get; }

    /// <summary>Plays the level; false when the route ends inside it, where the rest of the level is not built yet.</summary>
    bool Fly(Pilot pilot);
}
