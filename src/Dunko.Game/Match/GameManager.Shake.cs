namespace Dunko.Game.Match;

// The screen shake of boss fights and cut-scenes. Ordinary play has its own, in the play state.
public sealed partial class GameManager
{
    public bool isShaking;
    public bool movedByShake;
    public float shakeDuration;

    /// <summary>Where the board rests between the jolts of a shake.</summary>
    public Vector2 initialPosition;

    public void StartShake()
    {
        if (GetCurrentState() is GameManagerState_Play or GameManagerState_BossPlay or GameManagerState_Animation)
            isShaking = true;
    }

    /// <summary>One frame of the shake: away from the rest position, or back to it.</summary>
    public void ScreenShake()
    {
        if (!isShaking)
            return;

        if (shakeDuration <= 0)
        {
            isShaking = false;
            shakeDuration = Config.SHAKE_TIME;
            if (!Room.applyZoom)
                ReturnToRest();
            return;
        }

        if (movedByShake)
        {
            ReturnToRest();
        }
        else
        {
            Jolt();
            movedByShake = true;
        }

        shakeDuration -= Time.Delta;
    }

    public void StopShake()
    {
        isShaking = false;
        ReturnToRest();
    }

    public void MarkRestPosition() => initialPosition = gameContainerRT.AnchoredPosition;

    /// <summary>Moves the board by a random point of a ball, seen from the front.</summary>
    public void Jolt()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1);

        gameContainerRT.AnchoredPosition += new Vector2(point.X, point.Y) * Config.SHAKE_AMOUNT;
    }

    private void ReturnToRest()
    {
        movedByShake = false;
        gameContainerRT.AnchoredPosition = initialPosition;
    }
}
