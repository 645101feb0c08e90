namespace Dunko.Engine.Animation;

/// <summary>The frame's animation phase.</summary>
internal static class ClipPlayers
{
    private static readonly List<ClipPlayer> players = [];

    static ClipPlayers() => Statics.OnReset(players.Clear);

    public static void Add(ClipPlayer player) => players.Add(player);

    public static void Advance()
    {
        players.RemoveAll(static player => player.IsDestroyed);
        ForEach(static player => player.Advance());
    }

    /// <summary>A clip started after its player's turn must still show in this frame's picture.</summary>
    public static void PoseNewClips() => ForEach(static player => player.PoseIfNew());

    private static void ForEach(Action<ClipPlayer> step)
    {
        for (var i = 0; i < players.Count; i++)
        {
            if (players[i].GameObject.ActiveInHierarchy)
                Log.Guard(players[i], step);
        }
    }
}
