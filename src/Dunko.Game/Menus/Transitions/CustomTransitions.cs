namespace Dunko.Game.Menus;

/// <summary>Slides a rectangle into or out of view. A new move replaces the one under way.</summary>
public sealed class CustomTransitions : Component
{
    private const int Up = 1;
    private const int Down = -1;

    public float speed = 500;
    public float distanceToLeave = 500;

    private Vector2 initialPosition;
    private Move move;
    private int direction;
    private Action? callback;

    private enum Move
    {
        None,
        Enter,
        Leave,
        Vanish,
    }

    public void PlayEnterFromUp(Action? cb) => Begin(Move.Enter, Down, cb);

    public void PlayEnterFromDown(Action? cb) => Begin(Move.Enter, Up, cb);

    public void PlayGoUpLeave(Action? cb) => Begin(Move.Leave, Up, cb);

    public void PlayGoDownLeave(Action? cb) => Begin(Move.Leave, Down, cb);

    public void PlayFadeLeave(Action? cb) => Begin(Move.Vanish, Up, cb);

    public void RestartPosition() => Transform.LocalPosition = initialPosition;

    protected override void OnCreate() => initialPosition = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        if (move == Move.None)
            return;

        Transform.LocalPosition += new Vector2(0, direction * speed * Time.Delta);
        var pastRest = (Transform.LocalPosition.Y - initialPosition.Y) * direction;
        if (move == Move.Vanish)
            Finish(new Vector2(0, initialPosition.Y + distanceToLeave));
        else if (move == Move.Enter && pastRest > 0)
            Finish(initialPosition);
        else if (move == Move.Leave && pastRest > distanceToLeave)
            Finish(Transform.LocalPosition);
    }

    private void Begin(Move newMove, int newDirection, Action? cb)
    {
        move = newMove;
        direction = newDirection;
        callback = cb;
        RestartPosition();
        if (move == Move.Enter)
            Transform.LocalPosition -= new Vector2(0, direction * distanceToLeave);
    }

    private void Finish(Vector2 position)
    {
        Transform.LocalPosition = position;
        move = Move.None;
        callback?.Invoke();
    }
}
