/*
 * Runs the content check once over the content as the driver has it, and then over small folders
 * made to hold a known fault. The fault tests write their files into a temporary folder, boot the
 * runtime again with that folder as its content, and compare the reported problems by file, line
 * and wording. Booting has to come after the files are written and before the check runs. Each
 * test has its own folder and driver, which are released together at the end.
 */
using Dunko.Tools;

namespace Dunko.Game.Tests;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees the files of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("dunko-").FullName;
    private readonly GameDriver game = new();

    [Fact]
    public void The_content_of_the_game_is_sound() => Assert.Empty(ContentCheck.Run().Problems);

    /// <summary>
    /// Each case gives the path of a content file without its extension, the YAML to put there, and
    /// a part of the expected message. Where the YAML has two lines, the fault is expected on the
    /// first of them.
    /// </summary>
    [Theory]
    [InlineData("Thing", "Image: { colour: red }", "no field 'colour'")]
    [InlineData("Thing", "Image: { sprite: Nowhere/nothing }", "Nowhere/nothing")]
    [InlineData("Thing", "AudioSource: { clip: Audio/Sfx/nothing }", "no sound")]
    [InlineData("Thing", "Text: { key: nothing }", "no text 'nothing'")]
    [InlineData("Thing", "Button: { highlight: Nobody }", "no object 'Nobody'")]
    [InlineData("Thing", "Animator: { clips: { idle: { tracks: { wing.x: 1 } } } }", "no child 'wing'")]
    [InlineData("Thing", "Animator: { clips: { idle: { events: [end Hatch] } } }", "receives Hatch")]
    [InlineData("Thing", "Animator: { clips: { unfreeze_start_hit: {} } }\nOneTimeAnimation: { animationId: 2, animator: . }",
        "waits for 'OneTimeAnimationComplete unfreeze_start' in the clip 'unfreeze_start_hit'")]
    [InlineData("Thing", "Animator: { clips: { coin_spawn: { length: 1.2 } } }\nCoin: {}", "'coin_spawn' lasts 1.2 s")]
    [InlineData("Bomb/BombDrillSprite", "Animator: { clips: { spawn: { events: [end AnimationComplete spawn] } } }",
        "waits for 'PrintEvent spawn_buried' in the clip 'spawn'")]
    [InlineData("Texts/area", "hello: { en: Hello, es: Hola }", "missing in fr, de")]
    [InlineData("Texts/area", "hello: { en: 'Hello {0}', es: Hola }", "other placeholders in es")]
    [InlineData("Texts/area", "hello: Press {glyph:Jump}", "names no action")]
    [InlineData("Texts/area", "hello: ሰላም", "no font has")]
    public void A_fault_is_reported_by_file_and_line(string path, string yaml, string problem)
    {
        // The folder starts empty, so the real fonts are brought in before the game boots from it.
        Copy("Fonts");
        // The path may name a subfolder: for Texts/area this makes Texts, while for Thing it names
        // the folder that already exists.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, path))!);
        File.WriteAllText(Path.Combine(folder, path + ".yaml"), "# A comment\n" + yaml);
        Runtime.Boot(Runtime.Options with { ContentFolder = folder });

        Assert.Contains(ContentCheck.Run().Problems, found => found.StartsWith($"{path}.yaml:2: ") && found.Contains(problem));
    }

    [Fact]
    public void A_backdrop_piece_that_reaches_over_an_edge_must_be_laid_again_beyond_it()
    {
        Copy("Fonts");
        Directory.CreateDirectory(Path.Combine(folder, "Art/Backdrops"));
        File.WriteAllText(Path.Combine(folder, "Art/Backdrops/edge.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <defs><circle id="ball" cx="95" cy="50" r="10"/><circle id="inside" cx="50" cy="50" r="10"/></defs>
              <g id="far"><use href="#ball"/><use href="#ball" x="-100"/><use href="#inside"/></g>
              <g id="near"><use href="#ball"/></g>
            </svg>
            """);
        Runtime.Boot(Runtime.Options with { ContentFolder = folder });

        // Comparing the whole list proves that the far group and the inside circle are accepted,
        // not just that the near group is rejected.
        Assert.Equal(
            ["Art/Backdrops/edge.svg:4: 'ball' reaches into the square from (-100, 0) but is not laid there"],
            ContentCheck.Run().Problems.Where(problem => problem.Contains("Backdrops")));
    }

    public void Dispose()
    {
        // The game is shut down first, while the content folder it was booted from still exists.
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Copies only the files directly in the folder, not those in subfolders. CopyTo refuses to
    /// overwrite, so a folder can be copied once per test.
    /// </summary>
    private void Copy(string contentFolder)
    {
        var target = Directory.CreateDirectory(Path.Combine(folder, contentFolder));
        foreach (var file in new DirectoryInfo(Path.Combine(Repository.Content, contentFolder)).GetFiles())
            file.CopyTo(Path.Combine(target.FullName, file.Name));
    }
}
