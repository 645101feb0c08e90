namespace Dunko.Game.Match;

/// <summary>Frames the action by scaling and moving the container that holds the board.</summary>
public sealed partial class GameCamera : Component
{
    private const int Tile = GameConfig.TILE_SIZE;

    /// <summary>The share of a gap that one frame closes, before it is divided by a smoothing constant.</summary>
    private const float EasePerFrame = Time.Delta * 95;

    private const float EndSmoothing = 300;
    private const float MinScaleSlack = 0.1f;
    private const float SuddenDeathMaxZoom = 2;
    private static readonly Vector2 SuddenDeathMargin = new(Tile, 0);

    public static GameCamera instance = null!;

    private Vector2 margin;
    private float minScale;
    private float maxZoomToUse;
    private float scaleLerp = 1;
    private Vector2 positionLerp;
    private float smoothZoom = 14;
    private float smoothPosition = 14;
    private Vector2 lastPlayerPosition;

    private static GameConfig Config => GameConfig.instance;

    private static GameManager Game => GameManager.instance;

    private static Level Board => Level.instance;

    private static LevelConfig Room => Level.instance.levelConfig;

    private static Transform Container => Game.gameContainerRT;

    private static Vector2 ScreenSize => new(Config.GAME_WIDTH, Config.GAME_HEIGHT);

    private Vector2 MainPlayerPosition => Game.MainPlayer?.Transform.AnchoredPosition ?? lastPlayerPosition;

    protected override void OnCreate() => instance = this;

    public void SetLastPlayerPosition(Vector2 pos) => lastPlayerPosition = pos;

    public void SetEndValues() => smoothZoom = smoothPosition = EndSmoothing;

    /// <summary>Opens a room on its still view, or on the picture that following the players would settle on.</summary>
    public void FrameRoom()
    {
        if (!Room.applyZoom)
        {
            MeasureRoom();
            Place(Room.zoomToUse, Vector2.Zero);
            return;
        }

        SetCamera();
        if (Config.IsStory)
        {
            StartCamSinglePlayer();
            UpdateCamera();
        }
    }

    public void SetCamera()
    {
        MeasureRoom();
        var box = Config.IsStory ? ViewBox.Around(MainPlayerPosition) : ViewBox.AroundActors();
        var scale = ScaleFor(box);
        Place(scale, ContainerPosition(new Vector2(TargetX(box, scale), TargetY(box, scale)), scale));
    }

    public void StartCamSinglePlayer()
    {
        if (FollowTarget() is { } target)
            Place(1, target);
    }

    /// <summary>One eased step toward the framing that the match calls for.</summary>
    public void UpdateCamera()
    {
        if (!Config.IsStory || !SinglePlayerCamera())
            FrameBox();
        if (Config.IsStory && Parallax.instance.Exists())
            Parallax.instance.ParallaxUpdate(positionLerp);
    }

    public void RemoveParallax()
    {
        if (Parallax.instance.Exists())
            Parallax.instance.GameObject.Destroy();
    }

    private void MeasureRoom()
    {
        Screen.Background = Room.camColor;
        maxZoomToUse = Config.IsStory && GameManager.IsBossPending ? Config.CAMERA_MAX_ZOOM_BOSS_LEVEL : Config.CAMERA_MAX_ZOOM;
        margin = new Vector2(Config.CAMERA_OFFSET_X, Config.CAMERA_OFFSET_Y);
        smoothZoom = Config.CAMERA_ZOOM_SPEED;

        var screenSide = Board.levelWidth < Board.levelHeight ? ScreenSize.X : ScreenSize.Y;
        minScale = screenSide / (Math.Max(Board.levelWidth, Board.levelHeight) * Tile) - MinScaleSlack + Room.minZoomOffset;
    }

    private bool SinglePlayerCamera()
    {
        if (Room is { deathMatch: true, deathMatchWon: false } || FollowTarget() is not { } target)
            return false;

        Place(1, Eased(target));
        return true;
    }

    /// <summary>A room that fits the screen one way is centred that way and followed the other.</summary>
    private Vector2? FollowTarget()
    {
        if (ScreenSize.X / Tile >= Board.levelWidth)
            return new Vector2((ScreenSize.X - Board.levelWidth * Tile) / 2, -MainPlayerPosition.Y - ScreenSize.Y / 2);
        if (ScreenSize.Y / Tile > Board.levelHeight)
            return new Vector2(ScreenSize.X / 2 - MainPlayerPosition.X, Tile * (Board.levelHeight / 2) - ScreenSize.Y / 2);
        return null;
    }

    private void FrameBox()
    {
        var box = BoxToFrame();
        if (Game.isSuddenDeath)
        {
            // For a framing from scratch; the eased view keeps the limit that it was set up with.
            Config.CAMERA_MAX_ZOOM = SuddenDeathMaxZoom;
            margin = SuddenDeathMargin;
        }

        var targetScale = ScaleFor(box);
        var scale = scaleLerp + EasePerFrame * (targetScale - scaleLerp) / smoothZoom;
        var y = Game.isSuddenDeath ? RingTargetY(box, targetScale) : TargetY(box, scale);
        Place(scale, Eased(ContainerPosition(new Vector2(TargetX(box, scale), y), scale)));
    }

    private ViewBox BoxToFrame()
    {
        if (Game.isSuddenDeath)
            return ViewBox.Inside(SuddenDeath.instance);
        if (Config.IsStory && !Room.deathMatch)
            return ViewBox.Around(MainPlayerPosition);
        return Config.gameMode == GameMode.Coins ? ViewBox.AroundActors().WidenedToCoins() : ViewBox.AroundActors();
    }

    private float ScaleFor(ViewBox box)
    {
        var fit = ScreenSize / (new Vector2(box.Width, box.Height) + 2 * margin);
        return Math.Min(Math.Max(Math.Min(fit.X, fit.Y), minScale), maxZoomToUse);
    }

    /// <summary>How far right of the screen's left edge the board starts; at most a tile shows beside it.</summary>
    private static float TargetX(ViewBox box, float scale)
    {
        var x = ScreenSize.X / 2 - box.Centre.X * scale;
        if (Room.centerCameraHorizontal)
            return x;
        return x > Tile ? Tile : Math.Max(x, ScreenSize.X - scale * Tile * Board.levelWidth - Tile);
    }

    /// <summary>How far above the screen's top edge the board starts; two rows may show above it, none below.</summary>
    private static float TargetY(ViewBox box, float scale)
    {
        var y = -box.Centre.Y * scale - ScreenSize.Y / 2;
        var lowest = -2 * Tile * scale;
        return y < lowest ? lowest : Math.Min(y, scale * Tile * Board.levelHeight - ScreenSize.Y);
    }

    private static float RingTargetY(ViewBox ring, float targetScale) => ring.Centre.Y * targetScale - ScreenSize.Y / 2;

    /// <summary>Makes up for the container scaling about its centre and not about the board's corner.</summary>
    private static Vector2 ContainerPosition(Vector2 boardCorner, float scale) =>
        boardCorner + new Vector2(ScreenSize.X, -ScreenSize.Y) / 2 * (scale - 1);

    private Vector2 Eased(Vector2 target) => positionLerp + EasePerFrame * (target - positionLerp) / smoothPosition;

    private void Place(float scale, Vector2 position)
    {
        scaleLerp = scale;
        positionLerp = position;
        Container.LocalScale = new Vector2(scale);
        Container.AnchoredPosition = position;
    }
}
