/*
 * Runs the bomb's warning markers from its fuse, state and place on screen. UpdateBomb calls
 * ShowWarnings and CheckBombsOutsideOfCamera after the state's own update. The spark and the
 * anticipation mark are each shown once until ResetSpark clears their flags, and PrintEvent hides
 * a marker when its clip reports the end.
 */
namespace Dunko.Game.Actors;

// What warns the players: the spark, the mark of the blast's reach, and the arrow at the edge of the screen.
public sealed partial class Bomb
{
    private const float ArrowScreenMargin = 40;

    public Animator sparkAnimator = null!;
    public Animator explosionAnimator = null!;
    public Animator anticipationAnimator = null!;
    public Transform indicatorRT = null!;
    public BombIndicator bombIndicator = null!;

    private bool sparkPlayed;
    private bool anticipationPlayed;

    public override void PrintEvent(string eventName)
    {
        base.PrintEvent(eventName);
        if (eventName == "spark_end")
            sparkAnimator.GameObject.SetActive(false);
        else if (eventName == "anticipation_end")
            anticipationAnimator.GameObject.SetActive(false);
    }

    public void ResetSpark()
    {
        sparkPlayed = false;
        anticipationPlayed = false;
        HideWarnings();
    }

    /// <summary>
    /// Leaves the flags alone, so a warning already shown does not come back until ResetSpark.
    /// </summary>
    public void HideWarnings()
    {
        sparkAnimator.GameObject.SetActive(false);
        anticipationAnimator.GameObject.SetActive(false);
    }

    public void ShowExplosion(string clip) => ShowMarker(explosionAnimator, clip);

    public void HideExplosion()
    {
        explosionAnimator.Play("sleep");
        explosionAnimator.GameObject.SetActive(false);
    }

    /// <summary>Keeps the arrow of a bomb that slides out of view at the edge of the screen.</summary>
    public void CheckBombsOutsideOfCamera()
    {
        bool travelling = IsCurrentState<BombState_Moving>() || IsCurrentState<BombState_Bounce>();
        var offset = travelling ? OffsetIntoView() : Vector2.Zero;
        var scale = rt.LocalScale;
        // Undoes the mirroring by the bomb's own scale: at scale (1, -1), an offset of (0, -80) is
        // stored as (0, 80) and flipped back when drawn.
        indicatorRT.LocalPosition = offset * new Vector2(MathF.Sign(scale.X), MathF.Sign(scale.Y));
        if (offset == Vector2.Zero)
        {
            indicatorRT.GameObject.SetActive(false);
            return;
        }

        if (Config.SHOW_INDICATOR_FOR_BOMB_OUTSIDE_OF_SCREEN && !Config.IsStory)
            indicatorRT.GameObject.SetActive(true);
        bombIndicator.UpdateIndicator(scale.X, scale.Y);
    }

    /// <summary>From the bomb to a point just inside the screen; zero on an axis on which it can be seen.</summary>
    private Vector2 OffsetIntoView()
    {
        var container = GameManager.instance.gameContainerRT;
        float zoom = container.LocalScale.X;
        float margin = ArrowScreenMargin / zoom;
        // At zoom 2 with the container at (-400, 300), the view starts at (200, -150); a game size
        // of 800 by 600 puts its lower right corner at (600, -450), because y points up.
        var topLeft = -container.AnchoredPosition / zoom;
        var bottomRight = topLeft + new Vector2(Config.GAME_WIDTH, -Config.GAME_HEIGHT) / zoom;
        var position = rt.AnchoredPosition;

        var inView = position;
        // With those numbers the margin is 20: a bomb at X 700 is past 620 and its arrow goes to
        // 580, while one at 610 still counts as seen.
        if (position.X > bottomRight.X + margin)
            inView.X = bottomRight.X - margin;
        else if (position.X < topLeft.X)
            inView.X = topLeft.X + margin;

        if (position.Y > topLeft.Y)
            inView.Y = topLeft.Y - margin;
        else if (position.Y < bottomRight.Y - margin)
            inView.Y = bottomRight.Y + margin;

        return inView - position;
    }

    private void ShowWarnings()
    {
        // The state has updated first, so a bomb that has just gone off raises no warning in the
        // same update.
        if (IsExploding)
            return;

        float sparkTime = IsCurrentState<BombState_Moving>() ? Config.BOMB_PLAY_SPARK_WHEN_MOVING : Config.BOMB_PLAY_SPARK;
        if (!sparkPlayed && currentTimer < sparkTime)
        {
            sparkPlayed = true;
            ShowMarker(sparkAnimator, "play");
        }

        // The flag is set only in the idle state, so a bomb that slides past this time shows its
        // mark once it lies still.
        if (!anticipationPlayed && currentTimer < Config.BOMB_PLAY_ANTICIPATION && IsCurrentState<BombState_Idle>())
        {
            anticipationPlayed = true;
            anticipationAnimator.Transform.Tint = OwnerTint();
            ShowMarker(anticipationAnimator, extraStrength ? "cross" : "circle");
        }
    }

    /// <summary>
    /// Outside paint battles playerNameId counts from 1, so 1 picks the first colour.
    /// </summary>
    private Color OwnerTint() => Config.gameMode == GameMode.Paint
        ? HudManager.instance.teamColors[MatchData.instance.GetTeamForPlayer(playerOwnerId)]
        : HudManager.instance.dunkoColors[playerNameId - 1];

    private static void ShowMarker(Animator marker, string clip)
    {
        marker.GameObject.SetActive(true);
        marker.Play(clip);
    }
}
