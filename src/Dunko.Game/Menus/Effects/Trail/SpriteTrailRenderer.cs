/*
 * Spawns a copy whenever enough time has passed or enough distance has been covered, as _spawnType
 * says. OnUpdate takes a copy from the pool, SetValues lays it over the owner and passes on sprite
 * and palette, and the copy then ages by itself and returns to the pool. Copies read lifetime,
 * scales and alpha from this component while they live, so changes to those fields reach copies
 * already in flight.
 */
namespace Dunko.Game.Menus;

/// <summary>Leaves fading copies of its object's image behind it.</summary>
public sealed class SpriteTrailRenderer : Component
{
    private const int FirstCopies = 3;
    private const int CopiesWhenEmpty = 2;

    /// <summary>
    /// Colours run in this order over a copy's life when _useSolidColors is on: with these 17,
    /// half-way through gives index 8, since 0.5 * 17 = 8.5 is cut down.
    /// </summary>
    private static readonly List<Color> _rainbowColors =
    [
        Color.FromBytes(0, 24, 255), Color.FromBytes(0, 157, 255), Color.FromBytes(0, 255, 246),
        Color.FromBytes(0, 255, 166), Color.FromBytes(0, 255, 0), Color.FromBytes(72, 255, 0),
        Color.FromBytes(125, 255, 0), Color.FromBytes(255, 251, 0), Color.FromBytes(255, 223, 0),
        Color.FromBytes(255, 171, 0), Color.FromBytes(255, 120, 0), Color.FromBytes(255, 91, 0),
        Color.FromBytes(255, 0, 0), Color.FromBytes(255, 0, 40), Color.FromBytes(255, 0, 90),
        Color.FromBytes(255, 0, 140), Color.FromBytes(255, 0, 173),
    ];

    public Vector2 _startScale = Vector2.One;
    public Vector2 _endScale = Vector2.One;
    public float _trailLifetime = 1;
    public SpawnType _spawnType;
    public float _timeBetweenTrailSpawn = 0.5f;
    public float _distanceBetweenTrailSpawn;
    public bool _alphaUpdateOn;
    public float _maxAlpha;
    public float _minAlpha;
    public bool _useSolidColors;
    public bool _rainbowMode;
    public List<Color> _userSelectedColorPalette = [];

    private Image _spriteRenderer = null!;
    private float _lastSpawnTime;
    private Vector2 _lastSpawnLocation;
    private ObjectPool<SpriteTrailObject> _spriteObjects = null!;

    public enum SpawnType
    {
        TIME,
        DISTANCE,
    }

    /// <summary>Makes one copy, beside the owner and drawn behind it.</summary>
    public SpriteTrailObject SpawnTrailObject()
    {
        var copy = new GameObject(nameof(SpriteTrailObject), Transform.Parent);
        copy.Transform.SiblingIndex = Transform.SiblingIndex;
        // Image goes on first, because SpriteTrailObject requires it in its OnCreate.
        copy.AddComponent<Image>();
        return copy.AddComponent<SpriteTrailObject>();
    }

    public void SetValues(SpriteTrailObject trailObject)
    {
        var copy = trailObject.Transform;
        copy.Position = Transform.Position;
        copy.Rotation = Transform.Rotation;
        // Only the signs survive, to keep a mirrored owner mirrored: SetSpawnValues applies
        // _startScale with the signs found here, so it has to come after this.
        copy.LocalScale = Transform.LocalScale;
        copy.SizeDelta = Transform.Size;
        trailObject.SetSpawnValues(_spriteRenderer, this, _rainbowMode ? _rainbowColors : _userSelectedColorPalette);
    }

    protected override void OnStart()
    {
        _spriteRenderer = Require<Image>();
        _spriteObjects = new ObjectPool<SpriteTrailObject>(SpawnTrailObject, FirstCopies, CopiesWhenEmpty);
    }

    protected override void OnUpdate()
    {
        // The distance test is strict, so an owner resting where it last spawned leaves nothing
        // more, even with a distance of 0.
        var isDue = _spawnType == SpawnType.TIME
            ? Time.Now - _lastSpawnTime >= _timeBetweenTrailSpawn
            : Vector2.Distance(_lastSpawnLocation, Transform.Position) > _distanceBetweenTrailSpawn;
        if (!isDue)
            return;

        var copy = _spriteObjects.GetObjectFromPool();
        SetValues(copy);
        copy.GameObject.SetActive(true);
        _lastSpawnTime = Time.Now;
        _lastSpawnLocation = Transform.Position;
    }
}
