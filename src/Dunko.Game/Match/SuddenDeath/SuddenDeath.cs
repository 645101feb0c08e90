namespace Dunko.Game.Match;

/// <summary>The ring of spikes that rises around the board late in a match and closes in, a cell at a time.</summary>
public sealed class SuddenDeath : Component
{
    private const int Tile = GameConfig.TILE_SIZE;
    private const int ShakePeriod = 4;
    private const int WobbleFrames = 30;
    private const int WobbleFramesToTheRight = 10;

    // The frames are the pit behind the ring; these are their sizes and overhangs.
    private const int SideFrameWidth = 400;
    private const int FrameOverhang = 512;
    private const int TopFrameY = 578;

    public static SuddenDeath instance = null!;

    // The columns and rows that the ring stands on.
    public int startX;
    public int startY;
    public int endX;
    public int endY;

    public bool isClosing;
    public bool isSetting;

    private readonly List<SpikeTile> spikeTiles = [];
    private readonly List<(Transform Frame, Vector2 Inward)> frames = [];
    private Transform warning = null!;
    private int shakeCount;
    private int afterSetCount;

    private static GameConfig Config => GameConfig.instance;

    private static Level Board => Level.instance;

    // The frames in the order they are made: left, right, up, down.
    private Transform UpFrame => frames[2].Frame;

    protected override void OnCreate() => instance = this;

    /// <summary>The first ring lies one cell outside the board.</summary>
    public void SetLevelValues(int levelWidth, int levelHeight) =>
        (startX, startY, endX, endY) = (-1, -1, levelWidth, levelHeight);

    public void CreateSpikes()
    {
        AddFrame("SpikesFrameHorizontal", new Vector2(-Tile - SideFrameWidth, FrameOverhang), Vector2.UnitX);
        AddFrame("SpikesFrameHorizontal", new Vector2(Tile * (endX + 1), FrameOverhang), -Vector2.UnitX);
        AddFrame("SpikesFrameVertical", new Vector2(-FrameOverhang, TopFrameY), -Vector2.UnitY);
        AddFrame("SpikesFrameVertical", new Vector2(-FrameOverhang, -endY * Tile), Vector2.UnitY);
        warning = Resources.Instantiate("Match/RingWarning", Board.topLayer).Transform;
    }

    /// <summary>Raises the ring on its current bounds, and strikes every cell of it.</summary>
    public void SetSpikes()
    {
        foreach (var spike in spikeTiles)
            spike.pieceRect.GameObject.Destroy();
        spikeTiles.Clear();

        foreach (var x in (int[])[startX, endX])
        {
            for (var y = startY; y <= endY; y++)
                PlacingSpike(x, y);
        }

        foreach (var y in (int[])[startY, endY])
        {
            for (var x = startX + 1; x < endX; x++)
                PlacingSpike(x, y);
        }

        MarkNextStrike();
    }

    public void StartShakeSpikes() => isClosing = true;

    public void AfterSetAnimation() => isSetting = true;

    public bool CanClose() => Config.SPIKES_MIN_HEIGHT < endY - startY - 2;

    public void UpdateSpikes()
    {
        if (isClosing && CanClose())
            ShakeThenClose();
        else if (isSetting)
            Wobble();
    }

    public void CloseSpikes()
    {
        (startX, startY, endX, endY) = (startX + 1, startY + 1, endX - 1, endY - 1);
        foreach (var (frame, inward) in frames)
            frame.AnchoredPosition += inward * Tile;
        SetSpikes();
        Board.SortBackgroundLayer();
        UpFrame.SiblingIndex = 1;
    }

    /// <summary>The next closing also kills one cell beyond where it lands, which nobody could guess without a mark.</summary>
    private void MarkNextStrike()
    {
        warning.GameObject.SetActive(CanClose());
        warning.AnchoredPosition = new Vec2(startX + 1, startY + 1).Corner();
        warning.SizeDelta = new Vector2(endX - startX - 1, endY - startY - 1) * Tile;
    }

    private void ShakeThenClose()
    {
        OffsetPieces(shakeCount % ShakePeriod == 0 ? Config.SPIKES_SHAKE_OFFSET : -Config.SPIKES_SHAKE_OFFSET);
        if (++shakeCount < Config.SPIKES_SHAKE_AMOUNT)
            return;

        isClosing = false;
        shakeCount = 0;
        CloseSpikes();
    }

    private void Wobble()
    {
        OffsetPieces(afterSetCount < WobbleFramesToTheRight ? Config.SPIKES_SHAKE_OFFSET : -Config.SPIKES_SHAKE_OFFSET);
        if (++afterSetCount < WobbleFrames)
            return;

        isSetting = false;
        afterSetCount = 0;
        OffsetPieces(0);
    }

    private void OffsetPieces(float x)
    {
        foreach (var spike in spikeTiles)
            spike.pieceRect.AnchoredPosition = spike.startingPosition + new Vector2(x, 0);
    }

    private void AddFrame(string template, Vector2 position, Vector2 inward)
    {
        var frame = Resources.Instantiate(template, Board.backgroundLayer).Transform;
        frame.AnchoredPosition = position;
        frames.Add((frame, inward));
    }

    private void PlacingSpike(int posX, int posY)
    {
        // The top row stands behind whatever is on the board, the rest of the ring in front of it; of the top corners only
        // the right one is behind, so that the left one covers the end of the top row.
        bool isSide = posX == startX || posX == endX;
        bool behind = isSide ? posX == endX && posY == startY : posY == startY;
        var parent = behind ? Board.backgroundLayer : Board.Transform;
        var piece = Resources.Instantiate(PieceTemplate(posX, posY), parent).Transform;
        piece.LocalScale = new Vector2(posX == startX ? -1 : 1, 1);
        piece.AnchoredPosition = new Vector2(posX * Tile + Tile / 2, -posY * Tile);
        spikeTiles.Add(new SpikeTile(piece, piece.AnchoredPosition));
        SpikeImpact.Strike(posX, posY);
    }

    private string PieceTemplate(int x, int y)
    {
        if (x != startX && x != endX)
            return "Spikes_vertical";
        if (y == startY)
            return "Spikes_corner_bottom_left";
        return y == endY ? "Spikes_corner_top_left" : "Spikes_horizontal";
    }
}
