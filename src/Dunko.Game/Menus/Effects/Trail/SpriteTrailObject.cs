namespace Dunko.Game.Menus;

/// <summary>One copy in a sprite trail: rescales, recolours and fades over its life, then goes back to its pool.</summary>
public sealed class SpriteTrailObject : Component, IPoolable
{
    /// <summary>Just short of 1, which keeps the last colour inside the palette.</summary>
    private const float EndOfLife = 0.999f;

    private Action<GameObject> _returnToPool = copy => copy.SetActive(false);
    private SpriteTrailRenderer _spriteTrailValues = null!;
    private Image _spriteRenderer = null!;
    private List<Color> _colorsToUse = [];
    private float _timeAlive;
    private bool _active;

    public void SetReturnToPool(Action<GameObject> returnDelegate) => _returnToPool = returnDelegate;

    public void SetSpawnValues(Image spriteRenderer, SpriteTrailRenderer spriteTrailRenderer, List<Color> colors)
    {
        _spriteTrailValues = spriteTrailRenderer;
        _colorsToUse = colors;
        _spriteRenderer.Sprite = spriteRenderer.Sprite;
        _spriteRenderer.Color = spriteRenderer.Color;

        // With no colours to choose from, the copy keeps the sprite's own.
        _spriteRenderer.Silhouette = spriteTrailRenderer._useSolidColors && colors.Count > 0;
        _timeAlive = 0;
        _active = true;
        Show(0);
    }

    protected override void OnCreate() => _spriteRenderer = Require<Image>();

    protected override void OnUpdate()
    {
        if (!_active)
            return;

        _timeAlive += Time.Delta;
        Show(Math.Min(_timeAlive / _spriteTrailValues._trailLifetime, EndOfLife));
        if (_timeAlive < _spriteTrailValues._trailLifetime)
            return;

        _active = false;
        _returnToPool(GameObject);
    }

    private void Show(float age)
    {
        var trail = _spriteTrailValues;
        Transform.LocalScale = Vector2.CopySign(Maths.Lerp(trail._startScale, trail._endScale, age), Transform.LocalScale);

        var color = _spriteRenderer.Silhouette ? _colorsToUse[(int)(age * _colorsToUse.Count)] : _spriteRenderer.Color;
        _spriteRenderer.Color = trail._alphaUpdateOn ? color.WithAlpha(Maths.Lerp(trail._maxAlpha, trail._minAlpha, age)) : color;
    }
}
