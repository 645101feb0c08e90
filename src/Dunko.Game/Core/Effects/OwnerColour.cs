namespace Dunko.Game.Core;

/// <summary>Picks the colour variant of a blast's clip. The first bird's clips have no suffix; the others end in 2 to 4.</summary>
public static class OwnerColour
{
    /// <summary>The suffix of the bird that the player chose, or of bird <paramref name="fallbackNameId"/> without a line-up.</summary>
    public static string Suffix(int playerId, int fallbackNameId)
    {
        var lineUp = Persistence.instance.Exists() ? Persistence.instance.playersData : null;
        int nameId = fallbackNameId;
        if (lineUp != null && playerId < lineUp.Count)
            nameId = playerId < 0 ? 1 : lineUp[playerId].playerId + 1;

        return nameId switch { 2 => "2", 3 => "3", 4 => "4", _ => "" };
    }
}
