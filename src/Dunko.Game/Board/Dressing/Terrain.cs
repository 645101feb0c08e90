namespace Dunko.Game.Board;

/// <summary>What lies on a cell, as far as the picture goes. Each value is its character in <see cref="RoomTheme.terrain"/>.</summary>
public enum Terrain
{
    Void = '_',
    Floor = '.',
    Wall = '#',
    Pit = 'p',
    Deck = 'd',
}
