/*
 * Fills the pool once at the start, according to the game mode, the selected world and level, and
 * the amounts in the public fields. Single player first adds its own effect rows and objects;
 * bombs, power-ups, effects and, in coin mode, coins follow. Apart from the boss bots, everything
 * goes through the Create methods, which record the new object in its list and leave it inactive
 * for the Get methods to hand out.
 */
namespace Dunko.Game.Core;

// What is made before play starts, so that play itself rarely has to create anything.
public sealed partial class ObjectPool
{
    private const int BossLevel = 4;
    private const int ForestBossWorld = 2;
    private const int DuckBossWorld = 5;

    private static readonly string[] StoryEffects =
        ["Fx/jump_fx", "Fx/land_fx", "Fx/death_fx", "Fx/hit_fx", "Fx/lasser_death_fx", "Fx/laser_hit_fx", "Fx/dart_fx"];

    public List<BombToPool> bombsToPool = [];
    public List<AnimationToPool> animationsToPool = [];
    public int amountToPoolPowerups;
    public int amountToPoolCoins;
    public int amountToPoolFeathers;
    public int amountToPoolDarts;
    public int amountToPoolTentacles;

    protected override void OnStart()
    {
        var gameMode = GameConfig.instance.gameMode;
        if (gameMode == GameMode.SinglePlayer)
            StockStory();

        foreach (var row in bombsToPool)
            Repeat(row.amount, () => CreateObject(row.bombType));

        StockPowerUps();
        // Effect rows must be added before StockEffects runs, because it is what turns rows into
        // copies and registers their templates by id.
        AddEffectRow("Fx/DunkoPowerUps_local");
        StockEffects();

        if (gameMode == GameMode.Coins)
            Repeat(amountToPoolCoins, CreateCoin);
    }

    private void StockStory()
    {
        foreach (string path in StoryEffects)
            AddEffectRow(path);

        Repeat(amountToPoolFeathers, CreateFeather);

        int world = Persistence.instance.worldSelected;
        if (world > 1)
            Repeat(amountToPoolDarts, CreateDart);

        if (Persistence.instance.levelSelected != BossLevel)
            return;

        if (world == DuckBossWorld)
        {
            // These bots are made by GameManager and enter none of this pool's lists.
            for (int i = 0; i < GameConfig.instance.BOSS_DUCK_BOTS_TO_SPAWN; i++)
                GameManager.instance.CreateBot(0, 0, Direction.Left, true);
        }
        else if (world == ForestBossWorld)
        {
            Repeat(amountToPoolTentacles, CreateTentacle);
        }
    }

    private void StockPowerUps()
    {
        // Without a config, or with an empty power-up list, nothing is stocked; a later request
        // creates its power-up on the spot.
        if (Level.instance.levelConfig is not { powerUpsInLevel.Count: > 0 })
            return;

        foreach (var type in (PowerUpType[])[PowerUpType.Health, PowerUpType.Speed, PowerUpType.Strength])
            Repeat(amountToPoolPowerups, () => CreatePowerups(type));
    }

    private void StockEffects()
    {
        foreach (var row in animationsToPool)
        {
            // An effect's id is written in its template, so the first copy tells which id the row provides.
            var template = row.animationTemplate;
            effectTemplates[CreateEffect(template).animationId] = template;
            // The copy made above already counts, hence one fewer. A row with amount 0 still
            // yields one copy, since Repeat does nothing for -1.
            Repeat(row.amount - 1, () => CreateEffect(template));
        }
    }

    private void AddEffectRow(string path) =>
        animationsToPool.Add(new AnimationToPool { animationTemplate = new Template(path), amount = 1 });

    private static void Repeat(int times, Func<Component> create)
    {
        for (int i = 0; i < times; i++)
            create();
    }
}
