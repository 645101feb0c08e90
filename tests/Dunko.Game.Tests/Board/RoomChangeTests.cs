/*
 * Checks what is carried over, cleared or built when a story room is opened or entered. OpenStory
 * takes the room texts in order, and the second one is reached as Level1_2_2 through
 * Driver.EnterRoom. State that the new room depends on, such as the key and the saved stage, has
 * to be set before that call, since the room is built during it. The music and door tests stay in
 * one room and look at its configuration instead.
 */
using Dunko.Tools;

namespace Dunko.Game.Tests;

public sealed class RoomChangeTests
{
    private const string Hall = """
        map: |
          ###############
          #P............#
          #.............#
          #.............#
          ###############
        """;

    private const string Closet = "#####\n#...#\n#...#\n#...#\n#####";

    [Fact]
    public void Smoke_and_a_bomb_that_is_on_no_floor_stay_behind()
    {
        using var match = TestMatch.OpenStory(new MatchOptions { Level = 2, Humans = [BombType.Poison] }, Hall, Closet);
        var pool = ObjectPool.instance;
        match.Hero.PlaceOn(new Vec2(11, 2));
        // The poison egg is laid at the right end and the hero is then moved to column 6, well
        // away from it. Once it has exploded, a second egg is laid on (7, 2) while the smoke is
        // still in the air.
        match.Press("Special").Run(0.5f).Hero.PlaceOn(new Vec2(6, 2));
        match.RunUntilExploded().Press("Bomb").Run(0.5f);

        // As a drill that is buried upstairs would be filed.
        var bomb = match.Board.GetBombInArray(7, 2, 0);
        match.Board.SetBombInArray(7, 2, null, 0);
        match.Board.SetBombInArray(7, 2, bomb, 2);
        // Without a live effect before the change, the check that none is left afterwards would
        // prove nothing.
        Assert.Contains(pool.pooledAnimations, effect => effect.GameObject.ActiveSelf);

        match.Driver.EnterRoom("Level1_2_2", new Vec2(1, 1));

        Assert.True(bomb!.IsCurrentState<BombState_Sleep>());
        Assert.DoesNotContain(pool.pooledAnimations, effect => effect.GameObject.ActiveSelf);
        // Counting inactive objects too shows that no tile of the larger Hall outlives the change.
        Assert.Equal(match.Board.tiles.Length, GameObject.FindComponents<TileElement>(includeInactive: true).Count);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_key_room_without_its_opponents_gets_back_only_the_key_dropped_there(int droppedIn, bool keyBack)
    {
        using var match = TestMatch.OpenStory(Hall, $"{Hall}\nLevelConfig: {{ enemiesDeadUnlocksDoor: true }}");
        // The key comes back only if the saved stage is that of the room entered, here 2. With
        // stage 1 the same position is saved, but the key belongs to the other room.
        Persistence.instance.currentStage = droppedIn;
        Persistence.instance.keyPosition = new Vec2(5, 2);

        match.Driver.EnterRoom("Level1_2_2", new Vec2(1, 1));
        match.Run(0.5f);

        Assert.Equal(keyBack, GameObject.FindComponent<Key>() is not null);
    }

    /// <summary>
    /// The volumes lie on a line from 0.2 in column 1 to 1 in the loudest column: for 11, column 6
    /// is halfway and gives 0.2 + 0.8 / 2 = 0.6. Beyond that column it stays at 1. With the loudest
    /// column at 1 the line has no length, and the volume is 1 everywhere tried.
    /// </summary>
    [Theory]
    [InlineData(11, 1, 0.2f)]
    [InlineData(11, 6, 0.6f)]
    [InlineData(11, 13, 1)]
    [InlineData(1, 6, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 0, 1)]
    public void The_music_swells_toward_its_loudest_column(int loudest, int column, float volume)
    {
        using var match = TestMatch.OpenStory($"{Hall}\nLevelConfig: {{ maxVolumePosition: {loudest} }}");

        match.Hero.PlaceOn(new Vec2(column, 2));
        match.Step();

        Assert.Equal(volume, SoundManager.instance.musicAudioSource.Volume, 0.001f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, Level.HOLE_ID)]
    public void A_conditional_tile_is_built_only_once_its_condition_holds(bool hasKey, int marker)
    {
        string room = $"{Hall}\nplace: [{{ tile: DoorFall, at: [5, 2], conditionToShow: HasKey }}]";
        using var match = TestMatch.OpenStory(Hall, room);
        // Set before the room is entered, because the condition is judged while the tiles are
        // built. If it fails, no tile is made and the floor mark stays 0.
        match.Config.HAS_KEY = hasKey;

        match.Driver.EnterRoom("Level1_2_2", new Vec2(1, 1));

        Assert.Equal(marker, match.Board.GetTileValue(5, 2, Level.PAINT_FLOOR));
    }

    [Theory]
    [InlineData(4, 2)]
    [InlineData(2, 0)]
    public void Only_heavy_doors_shake_the_pad_as_they_lock(int world, int shakes)
    {
        string room = Hall + "\nplace: [{ tile: Door_Lockable, at: [3, 2] }, { tile: Door_Lockable, at: [5, 2] }]";
        using var match = TestMatch.OpenStory(new MatchOptions { World = world, Level = 2 }, room);
        int heard = 0;
        // Counts the doorClose events, one for each of the two doors in world 4 and none in world
        // 2.
        void Listen(EventData _) => heard++;

        EventManager.StartListening(EventManager.EventName.doorClose, Listen);
        match.Board.CheckLockableDoors();
        // The listener is taken off before the second call, so nothing raised by that call can add
        // to the count.
        EventManager.StopListening(EventManager.EventName.doorClose, Listen);
        match.Board.CheckLockableDoors();

        Assert.Equal(shakes, heard);
    }
}
