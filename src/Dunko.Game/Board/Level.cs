/*
 * Keeps the board's state in parallel grids that share one column and row: tile ids per floor, and
 * separate grids for bombs, explosions, power-ups and the other objects on the cells. Callers
 * reach it through the static instance, and the path search builds its obstacles from the ids. Ids
 * and objects are not linked, so code that puts something on a cell has to write both, as
 * CreatePowerUp does. The grids start with no cells and must be replaced by ones of the board's
 * size before play.
 */
namespace Dunko.Game.Board;

/// <summary>The board: the tile ids that actors read and write, the objects on each cell, and the drawing layers.</summary>
public sealed partial class Level : Component
{
    /// <summary>
    /// Null until OnCreate has run, although the type says otherwise; a Level created later takes
    /// the place of the earlier one.
    /// </summary>
    public static Level instance = null!;

    // The drawing layers, back to front; all four have the board's top-left corner as their origin.
    public Transform backgroundLayer = null!;
    public Transform middleLayer = null!;
    public Transform frontLayer = null!;
    public Transform topLayer = null!;

    /// <summary>
    /// Cells runs over this width and height, while the tile bounds check asks the grids
    /// themselves, so a change of size has to reach both.
    /// </summary>
    public int levelWidth = 20;
    public int levelHeight = 11;
    public int explosionTilesFloors = 9;
    public int currentLevel;
    public int paintTilesAmount;
    public bool oneBotPresent;

    public LevelConfig levelConfig = null!;
    public GameObject? particles;
    public Transform? darkMaskRT;

    // A grid only refers to its objects: clearing a cell destroys nothing.
    public Grid<int>[] levelTiles = [];
    /// <summary>
    /// One grid for each floor. While the array is empty, LayerOf finds no layer, so reads give
    /// null and writes do nothing.
    /// </summary>
    public Grid<Bomb>[] bombArray = [];
    public Grid<TileElement>[] explosionTiles = [];
    public Grid<GameObject> levelTileObjects = new(0, 0);
    public Grid<GameObject> paintedWallTileObjects = new(0, 0);
    public Grid<TileElement> paintTileElements = new(0, 0);
    public Grid<TileElement> singlePlayerTileElements = new(0, 0);
    public Grid<PowerUp> powerUpArray = new(0, 0);
    public Grid<Feather> featherArray = new(0, 0);
    public Grid<CoinCollection> coinArray = new(0, 0);

    public TileElement[] tiles = [];
    public List<TileElement> markTileElements = [];
    public List<Secret> secretsTiles = [];
    public List<Spikes> spikeTiles = [];
    public List<Saw> sawTiles = [];
    public List<SingleSpike> singleSpikes = [];

    /// <summary>The ground cells that were free when the board was built.</summary>
    public List<Vec2> emptyTilesList = [];

    /// <summary>Every cell, row by row from the top.</summary>
    public CellRange Cells => CellRange.OfSize(default, levelWidth, levelHeight);

    private static GameConfig Config => GameConfig.instance;

    private static Persistence Saved => Persistence.instance;

    /// <summary>The id on a cell; <see cref="OUTSIDE_ID"/> beyond the board, which therefore never counts as free.</summary>
    public int GetTileValue(int posX, int posY, int floor) =>
        HasTile(posX, posY, floor) ? levelTiles[floor][posX, posY] : OUTSIDE_ID;

    public int GetTileValue(Vec2 cell, int floor) => GetTileValue(cell.x, cell.y, floor);

    /// <summary>
    /// A write beyond the board or to a missing floor is logged and dropped, not thrown, so a
    /// caller that loops over an area can go on with its other cells.
    /// </summary>
    public void SetTileValue(int posX, int posY, int valueToSet, int floor)
    {
        if (HasTile(posX, posY, floor))
            levelTiles[floor][posX, posY] = valueToSet;
        else
            Log.Info("SetTileValue out of limits!");
    }

    public void SetTileValue(Vec2 cell, int valueToSet, int floor) => SetTileValue(cell.x, cell.y, valueToSet, floor);

    public Bomb? GetBombInArray(int posX, int posY, int floor) => LayerOf(bombArray, floor)?[posX, posY];

    /// <summary>
    /// Passing null clears the cell. On a missing floor the conditional assignment skips the write
    /// without a log line, unlike SetTileValue.
    /// </summary>
    public void SetBombInArray(int posX, int posY, Bomb? bomb, int floor) => LayerOf(bombArray, floor)?[posX, posY] = bomb;

    public CoinCollection? GetCoinCollectionInArray(int posX, int posY) => coinArray[posX, posY];

    public void SetCoinCollectionInArray(int posX, int posY, CoinCollection? coinCollection) =>
        coinArray[posX, posY] = coinCollection;

    public TileElement? GetTileExplosion(int posX, int posY, int floor) => LayerOf(explosionTiles, floor)?[posX, posY];

    public void SetExplosionTileInArray(int posX, int posY, TileElement? explosionTile, int floor) =>
        LayerOf(explosionTiles, floor)?[posX, posY] = explosionTile;

    public GameObject? GetTileObject(int targetX, int targetY) => levelTileObjects[targetX, targetY];

    /// <summary>The tile that stands on a cell, on either floor.</summary>
    public TileElement? GetTileElement(Vec2 cell) => levelTileObjects[cell]?.GetComponentInChildren<TileElement>();

    /// <summary>
    /// A condition without a case here keeps its tile hidden, so a new one needs its own line
    /// before it can show anything.
    /// </summary>
    public static bool CanShow(TileElement.ConditionToShow condition) => condition switch
    {
        TileElement.ConditionToShow.None => true,
        TileElement.ConditionToShow.HasKey => Config.HAS_KEY,
        TileElement.ConditionToShow.BrokenBridge => Saved.brokenBridge,
        _ => false,
    };

    /// <summary>
    /// Takes a pooled object, so state, parent, place, scale, type and cell are set afresh instead
    /// of relying on what an earlier use left. The parent comes before the position and scale,
    /// which are relative to it. The last two writes belong together: the grid finds the object,
    /// and the id tells actors that it is there. Whatever id the cell had on PAINT_FLOOR is
    /// overwritten.
    /// </summary>
    public void CreatePowerUp(int posX, int posY, PowerUpType powerUpType)
    {
        var cell = new Vec2(posX, posY);
        var powerUp = ObjectPool.instance.GetPooledPowerUp(powerUpType);
        powerUp.GameObject.SetActive(true);
        powerUp.SetState<PowerUpState_Spawn>();
        powerUp.ResetPowerUp();
        powerUp.Transform.SetParent(middleLayer, keepWorld: false);
        powerUp.Transform.AnchoredPosition = cell.Centre();
        powerUp.Transform.LocalScale = Vector2.One;
        powerUp.powerUpType = powerUpType;
        powerUp.currentPosition = cell;
        powerUpArray[cell] = powerUp;
        SetTileValue(cell, POWERUP_ID, PAINT_FLOOR);
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Gives null for a negative floor or one past the end, which is why callers use ?. on the
    /// result. Only the floor is checked here, not the column and row.
    /// </summary>
    private static Grid<T>? LayerOf<T>(Grid<T>[] layers, int floor) => floor >= 0 && floor < layers.Length ? layers[floor] : null;

    /// <summary>
    /// A missing floor counts as outside the board, because the null layer falls through to false.
    /// </summary>
    private bool HasTile(int posX, int posY, int floor) => LayerOf(levelTiles, floor)?.Contains(posX, posY) ?? false;
}
