/*
 * Moves a bumped tile by fixed steps around its resting place. Start records that place and takes
 * the first step at once, then the owner must call Update each tick until the timer runs out and
 * the tile is put back exactly.
 */
namespace Dunko.Game.Board;

/// <summary>The wobble of a bumped tile: out, back, the other way, back again, until its time is up.</summary>
internal sealed class TileShake
{
    private Transform target = null!;
    private Vector2 originalPos;
    private Vector2 nextStep;
    private float shakeTimer;
    private float timerAtLastStep;
    private int shakeLoops;

    public bool IsRunning { get; private set; }

    /// <summary>The first step goes the way that the mover was going.</summary>
    public void Start(Transform shaken, Vec2 moveDir)
    {
        var config = GameConfig.instance;
        var axis = moveDir.y != 0 ? Vector2.UnitY : Vector2.UnitX;
        int side = moveDir.x == -1 || moveDir.y == -1 ? -1 : 1;

        target = shaken;
        // Read before the first step. Starting again in mid-shake would record a displaced
        // position as home, so callers check IsRunning first.
        originalPos = shaken.AnchoredPosition;
        nextStep = axis * side * config.SHAKE_AFTER_BUMP;
        shakeTimer = timerAtLastStep = config.TIMER_FOR_TILES_SHAKE_AFTER_BUMP;
        shakeLoops = 0;
        IsRunning = true;
        Step();
    }

    public void Update()
    {
        if (!IsRunning)
            return;

        shakeTimer -= Time.Delta;
        if (shakeTimer <= 0)
        {
            IsRunning = false;
            target.AnchoredPosition = originalPos;
            return;
        }

        float rounded = MathF.Round(shakeTimer, 2);
        if (timerAtLastStep - rounded > GameConfig.instance.TICK_FOR_TILES_SHAKE_AFTER_BUMP)
        {
            timerAtLastStep = rounded;
            Step();
        }
    }

    private void Step()
    {
        target.AnchoredPosition += nextStep;
        // Flipping on even counts only gives offsets of +d, 0, -d, 0, +d for a step d.
        if (shakeLoops++ % 2 == 0)
            nextStep = -nextStep;
    }
}
