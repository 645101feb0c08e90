/*
 * Hands out reusable bombs, power-ups, effects, coins, feathers, darts and tentacles. A Get method
 * asks FindFree for an inactive object of the right kind and calls the matching Create method when
 * there is none. The generic Create instantiates the template under the level's middle layer, so
 * Level.instance must exist by then, records the object in its list and switches it off. The lists
 * hold free and used objects together: an object is taken by activating it and freed by
 * deactivating it.
 */
namespace Dunko.Game.Core;

/// <summary>The match's store of everything that comes and goes in play. It grows on a miss and never shrinks.</summary>
public sealed partial class ObjectPool : Component
{
    public static ObjectPool instance = null!;

    public readonly List<Bomb> pooledObjects = [];
    public readonly List<PowerUp> pooledPowerups = [];
    public readonly List<OneTimeAnimation> pooledAnimations = [];
    public readonly List<Coin> pooledCoins = [];
    public readonly List<Feather> pooledFeathers = [];
    public readonly List<Dart> pooledDarts = [];
    public readonly List<Tentacle> pooledTentacles = [];

    public Template objectToPool = null!;
    public Template coinToPool = null!;
    public Template featherToPool = new("Feather");
    public Template dartToPool = new("Dart");
    public Template tentacleToPool = new("Tentacle");

    /// <summary>Health, speed and strength, in that order.</summary>
    public Template[] powerupsToPool = [];

    private readonly Dictionary<int, Template> effectTemplates = [];

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The bomb comes back inactive. Until it is activated, another request for the same type can
    /// return the same one.
    /// </summary>
    public Bomb GetPooledObject(BombType bombType) =>
        FindFree(pooledObjects, bombType, static (bomb, type) => bomb.bombType == type) ?? CreateObject(bombType);

    public PowerUp GetPooledPowerUp(PowerUpType powerUpType) =>
        FindFree(pooledPowerups, powerUpType, static (powerUp, type) => powerUp.powerUpType == type)
        ?? CreatePowerups(powerUpType);

    public OneTimeAnimation GetPooledAnimation(int animationId) =>
        FindFree(pooledAnimations, animationId, static (effect, id) => effect.animationId == id)
        ?? CreateAnimation(animationId);

    public Coin GetPooledCoin() => FindFree(pooledCoins) ?? CreateCoin();

    public Feather GetPooledFeather() => FindFree(pooledFeathers) ?? CreateFeather();

    public Dart GetPooledDart() => FindFree(pooledDarts) ?? CreateDart();

    public Tentacle GetPooledTentacle() => FindFree(pooledTentacles) ?? CreateTentacle();

    public Bomb CreateObject(BombType bombType) => Create(objectToPool, pooledObjects, bomb => bomb.SetBomb(bombType));

    public PowerUp CreatePowerups(PowerUpType powerUpType)
    {
        // The index follows the fixed order of powerupsToPool; a type other than speed or strength
        // falls to 0, the health entry.
        int index = powerUpType switch { PowerUpType.Speed => 1, PowerUpType.Strength => 2, _ => 0 };
        return Create(powerupsToPool[index], pooledPowerups, powerUp => powerUp.SetPowerUp());
    }

    /// <summary>An id that no row provides gets the first row's look.</summary>
    public OneTimeAnimation CreateAnimation(int animationId)
    {
        // The fallback argument is evaluated even when the id is known, so animationsToPool must
        // not be empty. OnStart adds at least one row.
        var effect = CreateEffect(effectTemplates.GetValueOrDefault(animationId, animationsToPool[0].animationTemplate));
        // Stamping the requested id on a fallback copy lets a later GetPooledAnimation for that id
        // reuse it instead of creating another.
        effect.animationId = animationId;
        return effect;
    }

    public Coin CreateCoin() => Create(coinToPool, pooledCoins, coin => coin.SetCoin());

    public Feather CreateFeather() => Create(featherToPool, pooledFeathers, feather => feather.SetFeather());

    public Dart CreateDart() => Create(dartToPool, pooledDarts, dart => dart.SetDart());

    public Tentacle CreateTentacle() => Create(tentacleToPool, pooledTentacles, tentacle => tentacle.SetTentacle());

    public void SetActiveAnimationsSpeed(float speed) => SetAnimatorSpeeds(pooledAnimations, speed);

    public void SetBombAnimationsSpeed(float speed) => SetAnimatorSpeeds(pooledObjects, speed);

    private OneTimeAnimation CreateEffect(Template template) =>
        Create(template, pooledAnimations, effect => effect.animationHandler.SetOneTimeAnimationElement(effect));

    private static T Create<T>(Template template, List<T> pool, Action<T> setUp) where T : Component
    {
        var made = template.Instantiate<T>(Level.instance.middleLayer);
        pool.Add(made);
        setUp(made);
        made.Transform.LocalScale = Vector2.One;
        // Switching it off last leaves a fresh object in the same state as one from FindFree, so
        // callers can treat both alike.
        made.GameObject.SetActive(false);
        return made;
    }

    /// <summary>
    /// Lists of a single kind need no filter, so the kind is a dummy 0 and the test always passes.
    /// </summary>
    private static T? FindFree<T>(List<T> pool) where T : Component => FindFree(pool, 0, static (_, _) => true);

    private static T? FindFree<T, TKind>(List<T> pool, TKind kind, Func<T, TKind, bool> isOfKind) where T : Component
    {
        foreach (var pooled in pool)
        {
            // ActiveInHierarchy is also false when a parent is inactive, so such an object counts
            // as free. The earliest created match wins.
            if (!pooled.GameObject.ActiveInHierarchy && isOfKind(pooled, kind))
                return pooled;
        }
        return null;
    }

    /// <summary>Only objects in use are slowed, but all are resumed: one may have been freed while it stood still.</summary>
    private static void SetAnimatorSpeeds<T>(List<T> pool, float speed) where T : Component
    {
        foreach (var pooled in pool)
        {
            if (!pooled.GameObject.ActiveInHierarchy && speed != 1)
                continue;

            // Inactive children are included, so that a part shown later runs at the same speed as
            // the rest.
            foreach (var animator in pooled.GetComponentsInChildren<Animator>(includeInactive: true))
                animator.Speed = speed;
            foreach (var particles in pooled.GetComponentsInChildren<Particles>(includeInactive: true))
                particles.SimulationSpeed = speed;
        }
    }
}
