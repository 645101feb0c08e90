namespace Dunko.Game.Match;

// The zooms of a boss fight. They scale a second container, so as to zoom about a point of their choice.
public sealed partial class GameCamera
{
    private const int RowsAboveArrival = 3;
    private const float SlowZoomFactor = 5.1f;
    private const float SlowZoomStep = 0.01f;
    private static readonly Vector2 BottomCentre = new(0.5f, 0);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public Transform zoomContainer = null!;

    private float bossZoom = 1;

    /// <summary>Opens a boss room close up on the player.</summary>
    public void StartBossCam()
    {
        MeasureRoom();
        var zoom = Config.CAMERA_MAX_ZOOM_BOSS_LEVEL;
        var cell = Game.players[0].GetCurrentPosition();
        Place(zoom, new Vector2((1 - zoom) * cell.x, cell.y - RowsAboveArrival) * Tile);

        bossZoom = 1;
        zoomContainer.AnchorMin = zoomContainer.AnchorMax = BottomCentre;
        zoomContainer.AnchoredPosition = Vector2.Zero;
        zoomContainer.LocalScale = Vector2.One;
        Container.SetParent(zoomContainer);
    }

    /// <summary>One frame of the zoom out to the whole arena. Answers false once it is there.</summary>
    public bool IsZoomingOut()
    {
        var zooming = Room.zoomToUse < bossZoom - Time.Delta;
        bossZoom = zooming ? bossZoom - Time.Delta : Room.zoomToUse;
        zoomContainer.LocalScale = new Vector2(bossZoom);
        if (!zooming)
        {
            Container.SetParent(zoomContainer.Parent);
            Place(Container.LocalScale.X, Container.AnchoredPosition);
        }

        return zooming;
    }

    public void SetCameraForZoomIn()
    {
        Container.SetParent(zoomContainer.Parent);
        zoomContainer.AnchorMin = zoomContainer.AnchorMax = Centre;
        zoomContainer.Position = Game.players[0].Transform.Position;
        Container.SetParent(zoomContainer);
    }

    public void StartZoomIn() => Game.GetCurrentState()?.PrintEvent("start_zoom_in");

    /// <summary>A slow move onto the player, as a step of the running script.</summary>
    public IEnumerator<Wait> ZoomIn(float amountToZoom)
    {
        smoothZoom *= SlowZoomFactor;
        for (var zoomed = 0f; zoomed < amountToZoom; zoomed += SlowZoomStep)
        {
            UpdateCamera();
            yield return Wait.NextFrame;
        }

        Game.gameAnimationManager?.OnAnimationEnd();
    }
}
