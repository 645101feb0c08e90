namespace Dunko.Game.Board;

/// <summary>How stairs are climbed: sideways to the next row up or down, or head-on to the other floor.</summary>
public enum StairsType
{
    Upstairs,
    Downstairs,
    Front,
}
