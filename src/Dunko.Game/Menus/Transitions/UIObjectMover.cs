namespace Dunko.Game.Menus;

/// <summary>Eases its object from one point to another when it is enabled.</summary>
public sealed class UIObjectMover : Component
{
    public Vector2 _startPoint;
    public Vector2 _endPoint;
    public float _movementDuration = 2;
    public float _delayBeforeStart;

    public void StartMoving() => StartTask(MoveFromTo(_startPoint, _endPoint, _movementDuration));

    public IEnumerator<Wait> MoveFromTo(Vector2 start, Vector2 end, float duration)
    {
        if (_delayBeforeStart > 0)
            yield return Wait.Seconds(_delayBeforeStart);

        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            var t = elapsed / duration;
            Transform.LocalPosition = Maths.Lerp(start, end, t * (2 - t));
            yield return Wait.NextFrame;
        }

        Transform.LocalPosition = end;
    }

    protected override void OnEnable() => StartMoving();
}
