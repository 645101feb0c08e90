/*
 * Draws one story room through the sheet command and measures the width of the picture, which
 * would be far greater if the ground beyond the room were included.
 */
using Dunko.Tools;
using SkiaSharp;

namespace Dunko.Game.Tests;

public sealed class SheetTests
{
    [Fact]
    public void A_sheet_of_a_room_shows_the_room_and_not_the_endless_ground_beyond_it()
    {
        var folder = Directory.CreateTempSubdirectory("dunko-sheet-").FullName;
        try
        {
            Assert.Equal(0, SheetCommand.Create().Parse(["Levels/Story/Level1_4_8", "--scale", "1", "--out", folder]).Invoke());

            // The antechamber is 20 cells across.
            using var picture = SKBitmap.Decode(Directory.GetFiles(folder).Single());
            // At scale 1 a cell is 64 pixels wide, so the room takes 1280 and the picture may be
            // at most 1380.
            Assert.InRange(picture.Width, 20 * 64, 20 * 64 + 100);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
