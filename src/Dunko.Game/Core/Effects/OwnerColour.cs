namespace Dunko.Game.Core;

/// <summary>Picks the colour variant of a blast's clip: no suffix for the first bird, 2 to 4 for the others.</summary>
public static class OwnerColour
{
    /// <summary>By the bird that the player chose; the fallback is for somebody who is not in the line-up.</summary>
    public static string Suffix(int playerId, int fallbackNameId)
    {
        var lineUp = Persistence.instance.Exists() ? Persistence.instance.playersData : null;
        int nameId = fallbackNameId;
        if (lineUp != null && playerId < lineUp.Count)
            nameId = playerId < 0 ? 1 : lineUp[playerId].playerId + 1;

        return nameId switch { 2 => "2", 3 => "3", 4 => "4", _ => "" };
    }
}
