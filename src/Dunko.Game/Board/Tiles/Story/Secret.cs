namespace Dunko.Game.Board;

/// <summary>The cover over a hidden area; it fades for good when the main player reaches a column or a row.</summary>
public sealed class Secret : Component
{
    /// <summary>Whether the trigger is <see cref="columnToDestroy"/>, or else <see cref="rowToDestroy"/>.</summary>
    public bool horizontal = true;
    public int columnToDestroy;
    public int rowToDestroy;

    // Limit a row trigger to some columns, or a column trigger to some rows.
    public bool betweenX;
    public int minX;
    public int maxX;
    public bool betweenY;
    public int minY;
    public int maxY;

    public Animator secretAnimator = null!;
    public bool sendToFrontLayer = true;

    /// <summary>The cover is open or gone.</summary>
    public bool once;

    public int GetCurrentTileX() => GetCurrentPosition().x;

    public int GetCurrentTileY() => GetCurrentPosition().y;

    public Vec2 GetCurrentPosition() => Utils.GetCellAt(Transform.AnchoredPosition);

    public void UpdateSecret()
    {
        if (once || !GameManager.instance.Exists())
            return;

        if (GameManager.instance.MainPlayer is { } player && IsTrigger(player.GetCurrentPosition()))
            PlaySecretAndSave();
    }

    public void PlaySecretAndSave()
    {
        once = true;
        secretAnimator.Play("secret_fade");
        Persistence.instance.SaveStageData(GetCurrentPosition(), 0, TileElement.TileType.Secret);
    }

    public void RemoveSecret()
    {
        once = true;
        secretAnimator.GameObject.SetActive(false);
    }

    public static void CheckSecretSaved() => Persistence.instance.CheckSecret();

    protected override void OnStart()
    {
        if (sendToFrontLayer)
            Transform.SetParent(Level.instance.frontLayer, keepWorld: false);
        Level.instance.secretsTiles.Add(this);
        CheckSecretSaved();
    }

    private bool IsTrigger(Vec2 cell) => horizontal
        ? cell.x == columnToDestroy && (!betweenY || (cell.y >= minY && cell.y <= maxY))
        : cell.y == rowToDestroy && (!betweenX || (cell.x >= minX && cell.x <= maxX));
}
