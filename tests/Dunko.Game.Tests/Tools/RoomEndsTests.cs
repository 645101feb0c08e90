using Dunko.Tools;

namespace Dunko.Game.Tests;

public sealed class RoomEndsTests
{
    public static TheoryData<string> Rooms => [.. RoomEnds.Rooms];

    /// <summary>
    /// Beside either wall, the world goes on beyond it: the screen is hardly ever the bare clear colour. Leaving the backdrop
    /// out under the floor changes not one pixel.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rooms))]
    public void Both_ends_of_a_story_room_show_the_world_beyond_its_walls(string room)
    {
        foreach (var view in RoomEnds.Measure(room, Screen.Width, Screen.Height))
            Assert.False(view.IsFault, view.ToString());
    }
}
