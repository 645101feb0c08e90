namespace Dunko.Game.Menus;

/// <summary>The path of level nodes through one world.</summary>
public sealed class LevelsHandler : Component
{
    public List<LevelOnMapHandler> levelsOnMap = [];

    /// <summary>Marks the levels up to the best one as won, opens the next and blocks the rest.</summary>
    public void ShowProgress(int bestLevel)
    {
        for (var level = 0; level < levelsOnMap.Count; level++)
        {
            var node = levelsOnMap[level];
            node.locked = level - 1 > bestLevel;
            if (node.locked)
                node.SetImage(node.blocked_img);
            else
                node.SetImage(level <= bestLevel ? node.complete_img : node.nextToPlay_img);
        }
    }
}
