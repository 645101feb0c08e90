namespace Dunko.Game.Board;

// Paint mode: which team owns a floor tile, and which piece of a splash a floor or wall shows.
public partial class TileElement
{
    public const int Unpainted = -1;

    public int paintColor = Unpainted; // the team
    public int paintedById = -1;
    public bool showingTile;
    public Animator? paintAnimator;
    public TileExplosionId tileExplosionId = TileExplosionId.None;

    /// <summary>Gives the tile to a player's team. Under a blast only its splash pieces show, not the tile itself.</summary>
    public void SetImageColor(int playerID, bool fromExplosion)
    {
        var score = MatchData.instance;
        int newColor = score.GetTeamForPlayer(playerID);
        if (img != null && !fromExplosion)
        {
            PaintTile(newColor);
            showingTile = true;
        }

        bool changesHands = newColor != paintColor;
        if (changesHands)
        {
            if (paintColor != Unpainted)
                score.SubstractPaintedTile(paintColor, paintedById);
            paintColor = newColor;
            paintedById = playerID;
            score.SetPaintedTile(newColor, playerID);
        }

        SetImageSprite(changesHands && fromExplosion ? PaintSprites.instance.CENTER : PaintSprites.instance.CENTER_DROP, true);
    }

    /// <summary>Shows a player's team colour without scoring it.</summary>
    public void FindColorAndPaint(int playerID)
    {
        paintColor = MatchData.instance.GetTeamForPlayer(playerID);
        PaintTile(paintColor);
    }

    public void StealColor(int newColor, int attackerId)
    {
        if (newColor == paintColor)
            return;

        var score = MatchData.instance;
        score.SubstractPaintedTile(paintColor, paintedById);
        paintColor = newColor;
        paintedById = attackerId;
        score.SetPaintedTile(score.GetTeamForPlayer(attackerId), attackerId);
        HudManager.instance.RefreshPaintBar();
    }

    public void PaintTile(int colorId) => img?.Color = HudManager.instance.teamColors[colorId];

    /// <summary>Plays the splash whose end colours the tile.</summary>
    public void PlayPaintAnimation(int colorToSet)
    {
        if (paintAnimator == null)
            return;

        paintAnimator.GameObject.SetActive(true);
        paintAnimator.RequireInChildren<Image>().Color = HudManager.instance.teamColors[colorToSet];
        paintAnimator.Play("paint");
    }

    /// <summary>Shows the splash piece for an offset (y up) from the blast's centre.</summary>
    public void SetPaintTileSprite(Vec2 dist)
    {
        if (!IsWithinSplash(dist))
            return;

        var sprites = PaintSprites.instance;
        tileExplosionId = Utils.GetExplosionIdFromPosition(dist);
        var piece = tileExplosionId switch
        {
            TileExplosionId.UpLeft => sprites.UP_LEFT,
            TileExplosionId.UpCenter => sprites.UP_CENTER,
            TileExplosionId.UpRight => sprites.UP_RIGHT,
            TileExplosionId.MiddleRight => sprites.CENTER_RIGHT,
            TileExplosionId.DownRight => sprites.DOWN_RIGHT,
            TileExplosionId.DownCenter => sprites.DOWN_CENTER,
            TileExplosionId.DownLeft => sprites.DOWN_LEFT,
            TileExplosionId.MiddleLeft => sprites.CENTER_LEFT,
            _ => sprites.CENTER,
        };
        SetImageSprite(piece, true);
    }

    /// <summary>Shows the splash on a wall at an offset (y up) from the blast; the left pieces mirror the right ones.</summary>
    public void SetPaintedWallTileSprite(Vec2 dist, bool useRightImage)
    {
        if (!IsWithinSplash(dist))
            return;

        var sprites = PaintSprites.instance;
        var piece = dist switch
        {
            (0, 0) => sprites.CENTER,
            (0, _) => sprites.WALL_UP_CENTER,
            (_, -1) => sprites.WALL_RIGHT_DOWN,
            (_, 0) => sprites.WALL_RIGHT_CENTER,
            _ when useRightImage => sprites.WALL_RIGHT_UP,
            (-1, _) => sprites.WALL_UP_LEFT,
            _ => sprites.WALL_UP_RIGHT,
        };
        SetImageSprite(piece, true);

        bool mirrored = dist.x == -1 && (dist.y != 1 || useRightImage);
        img!.Transform.LocalScale = new Vector2(mirrored ? -1 : 1, 1);
    }

    private static bool IsWithinSplash(Vec2 dist) => Math.Abs(dist.x) <= 1 && Math.Abs(dist.y) <= 1;
}
