/*
 * Checks the settings and whatever depends on the device: language, volumes, the pause pop-up,
 * button glyphs and hints for one kind of control. The settings pop-up is worked through the map
 * with Start, while the pause pop-up is instantiated alone and given its commands directly. Device
 * tests plug in a pad by name and then read which glyph or hint follows from it.
 */
using static Dunko.Game.Menus.LanguageLoader;

namespace Dunko.Game.Tests;

public sealed class SettingsTests : MenuTest
{
    /// <summary>
    /// The languages form a ring in which BR is followed by en. Three Downs pass the other rows and
    /// return to the language row, so Right counts again there.
    /// </summary>
    [Theory]
    [InlineData(languages.CN, "Up Special cancel", "zh-CN")]
    [InlineData(languages.CN, "Right", "es")]
    [InlineData(languages.BR, "Right", "en")]
    [InlineData(languages.en, "Left", "pt-BR")]
    [InlineData(languages.de, "Down Down Down Right", "pt")]
    [InlineData(languages.de, "Aim Right", "de")]
    public void Only_a_step_along_the_language_row_changes_the_language(languages before, string commands, string after)
    {
        setLanguage(before);
        Open(SceneNames.Map);

        Press("Start " + commands);
        // Loads the language afresh, so the check covers the stored choice as well as the one in
        // use.
        loadSelectedLanguage();

        Assert.Equal(after, Localization.Language);
    }

    /// <summary>
    /// A regional variant falls back to the language it belongs to, and one the game lacks falls
    /// back to English.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt")]
    [InlineData("zh-TW", "zh-CN")]
    [InlineData("ru", "ru")]
    [InlineData("ja-JP", "en")]
    public void A_first_start_follows_the_device(string device, string language)
    {
        Game.Host.SystemLanguage = device;

        loadSelectedLanguage();

        Assert.Equal(language, Localization.Language);
    }

    [Fact]
    public void Volumes_move_in_tenths_and_the_music_dips_while_the_pop_up_is_open()
    {
        Open(SceneNames.Map);
        var music = SoundManager.instance.musicAudioSource;

        Press("Start Down");
        Assert.Equal(0.6f, music.Volume, 3);
        // The music ends at 80 of 100. The sound row gets more Lefts than there are tenths, so it
        // must stop at 0.
        Press("Right Left Left Down Left Left Left Left Left Left Left Left Left Left Left accept");

        Assert.Equal((80, 0), (Prefs.GetInt("musicVol", -1), Prefs.GetInt("sfxVol", -1)));
        // The open pop-up held the music at 0.6; closing it restores the stored 80 as 0.8.
        Assert.Equal(0.8f, music.Volume, 3);
        Assert.False(Map.settingsShowing);
    }

    /// <summary>
    /// Options 2 and 3 share the bottom row. Right goes from 2 to 3 and from 3 to 0, Left on 2
    /// stays, and Up from 3 skips to 1. Commands the pop-up does not know leave it at 0.
    /// </summary>
    [Theory]
    [InlineData("Up", 3)]
    [InlineData("Down Down", 2)]
    [InlineData("Down Down Left", 2)]
    [InlineData("Down Down Right", 3)]
    [InlineData("Down Down Down", 0)]
    [InlineData("Up Right", 0)]
    [InlineData("Up Up", 1)]
    [InlineData("Bomb LB", 0)]
    public void The_pause_pop_up_steps_between_its_options(string commands, int option)
    {
        var pause = Resources.Instantiate<SettingsIngameManager>("HUD/Settings_ingame");

        foreach (var command in commands.Split(' '))
            pause.ReceiveInput(command);

        Assert.Equal(option, pause.currentOptionIndex);
        Assert.Same(pause.optionParents[option], pause.focusRT.Parent);
    }

    [Theory]
    [InlineData("XInput Controller", "shield_key", "<sprite=11>")]
    [InlineData("Wireless Controller", "bomb_key", "<sprite=1>")]
    [InlineData("XBOX One", "jump_key", "")]
    public void Glyphs_follow_the_family_of_the_pad(string pad, string key, string tag)
    {
        Game.Plug(1, pad);

        Assert.Equal(tag, ControlUtils.Instance.GetTextForKey(key));
    }

    [Theory]
    [InlineData(null, "Input/glyphs#key")]
    [InlineData("Xbox pad", "Input/glyphs#pad_")]
    public void All_eighteen_numbered_glyphs_draw_the_device_in_use(string? pad, string sprite)
    {
        if (pad != null)
            Game.Plug(1, pad);
        var hint = new GameObject("Hint").AddComponent<Text>();

        // Three consecutive numbers share a row, so 18 numbers cover six rows; number 17 belongs
        // to row 5.
        for (var number = 0; number < 18; number++)
        {
            hint.Value = $"<sprite={number}>";
            // The whole tag must count as a single character, not as its written letters.
            Assert.Equal(1, hint.CharacterCount);
            Assert.StartsWith(sprite, Glyphs.For(Inputs.Mapping.SpriteRows[number / 3])!.Sprite);
        }
    }

    [Theory]
    [InlineData(null, "Touch")]
    [InlineData("Xbox Wireless", "Xbox")]
    [InlineData("DualSense", "PlayStation")]
    public void A_hint_for_another_kind_of_control_hides_itself(string? pad, string shown)
    {
        // With no pad, the mouse plays the touch screen, so the touch hint is the one to remain.
        if (pad != null)
            Game.Plug(1, pad);
        else
            Inputs.MouseIsTouch = true;
        Resources.Define("Fixture", """
            children:
              Touch: { FilterByPlatform: { touchOnly: true } }
              Xbox: { FilterByPlatform: { xbox: true } }
              PlayStation: { FilterByPlatform: { psx: true } }
            """);

        var hints = Resources.Instantiate("Fixture");
        // Gives the filters a frame to hide themselves before the children are counted.
        Game.Step();

        Assert.Equal(shown, Assert.Single(hints.Transform.Children, hint => hint.GameObject.ActiveSelf).GameObject.Name);
    }
}
