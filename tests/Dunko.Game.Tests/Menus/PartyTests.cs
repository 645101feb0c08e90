/*
 * Covers local multiplayer from the line-up through stage choice, match and results, along with
 * the mode cards that lead there. OpenLineUp sets the party mode as a launch option and enters
 * through the preloader, so the tests take the same route as a party start. Slots count from 0,
 * and player 0 is the host, whose slot is already joined. Other players join with a first accept
 * and confirm with a second, and the host's accept then leads on to the stages.
 */
namespace Dunko.Game.Tests;

public sealed class PartyTests : MenuTest
{
    /// <summary>
    /// Looked up on each use, so it reads the slots of whichever line-up screen is current.
    /// </summary>
    private static List<PlayerSelectionHandler> Slots => MultiplayerScreenManager.instance.playerSelectionHandlers;

    [Theory]
    [InlineData(GameMode.Normal, BombType.Remote, false)]
    [InlineData(GameMode.Coins, BombType.Remote, false)]
    [InlineData(GameMode.Paint, BombType.Poison, false)]
    [InlineData(GameMode.Normal, BombType.Remote, true)]
    [InlineData(GameMode.Coins, BombType.Remote, true)]
    [InlineData(GameMode.Paint, BombType.Poison, true)]
    public void Two_players_play_a_match_and_then_another(GameMode mode, BombType egg, bool oneKeyboard)
    {
        // On one keyboard Enter plays the host and E the guest; otherwise each has a pad.
        Action host = oneKeyboard ? () => Game.PressKey("Enter") : () => Game.PressPad(1, PadControl.South);
        Action guest = oneKeyboard ? () => Game.PressKey("E") : () => Game.PressPad(2, PadControl.South);
        if (!oneKeyboard)
            Game.Plug(1).Plug(2);
        OpenLineUp(mode);
        guest();
        guest();
        host();
        WaitForInput();
        // The line-up is over by now, so this press comes from the guest on the stage screen and
        // starts the match.
        guest();

        WaitForPlay();
        // Lets the match run out almost at once, so the results come without playing it.
        GameManager.instance.timer = 0.1f;
        Game.RunUntil(() => FlowManager.CurrentScreen is ResultScreenManager { TakesInput: true }, 40);
        host();
        guest();
        WaitForPlay();

        Assert.Equal(mode, GameConfig.instance.gameMode);
        // Pads 1 and 2 carry the input ids 0 and 1. A guest on the shared keyboard has an id of
        // its own.
        var guestId = oneKeyboard ? Inputs.SecondKeyboardPlayer : 1;
        Assert.Equal([(1, 0, egg), (0, guestId, egg)], Saved.originalPlayerData!.Select(p => (p.playerId, p.inputId, p.bombType)));
    }

    [Fact]
    public void A_line_up_with_a_gap_comes_back_to_the_same_slots()
    {
        OpenLineUp(GameMode.Normal);
        Press("accept", player: 1);
        Press("accept Left accept", player: 2);
        // Slot 1 empties again, leaving players in slots 0 and 2.
        Press("cancel", player: 1);
        Press("accept");
        // The saved list closes the gap, so the player from slot 2 becomes team 1.
        Assert.Equal([(0, BombType.Remote), (1, BombType.Drill)], Saved.playersData!.Select(p => (p.team, p.bombType)));

        Press("cancel");
        Press("cancel", player: 2);

        // Player 2 must be back in slot 2 and choosing again, although the saved list held that
        // player at index 1.
        Assert.Equal([false, false, true, false], Slots.Select(slot => slot.IsChoosing));
    }

    [Fact]
    public void A_bird_that_is_taken_drops_out_of_the_others_choice()
    {
        OpenLineUp(GameMode.Normal);
        // A slot begins on the egg row, so Up moves to the birds before Left or Right can change
        // one.
        Press("Up Left");
        Press("accept Up Right accept", player: 1);

        var shown = new List<int>();
        for (var step = 0; step < 3; step++)
        {
            Press("Right");
            shown.Add(Slots[0].selectedDunko);
        }

        // The guest holds bird 1, so the host's steps go from 0 straight to 2.
        Assert.Equal([0, 2, 3], shown);
    }

    [Fact]
    public void Four_painters_can_still_change_birds_after_a_look_at_the_stages()
    {
        OpenLineUp(GameMode.Paint);
        for (var player = 1; player < 4; player++)
            Press("accept accept", player);

        Press("accept cancel Down Right");

        Assert.Equal(PlayerSelectionHandler.SelectionState.SelectingDunko, Slots[0].selectionState);
        Assert.Equal(0, Slots[0].selectedDunko);
    }

    [Fact]
    public void A_guest_whose_pad_is_pulled_does_not_hold_the_others_up()
    {
        Game.Plug(1).Plug(2);
        OpenLineUp(GameMode.Normal);

        // The guest has joined but not confirmed when the pad goes, and an abandoned slot must not
        // keep the host's accept from leading on.
        Game.PressPad(2, PadControl.South).Unplug(2);
        Press("accept");

        Assert.IsType<WorldSelectScreenManager>(FlowManager.CurrentScreen);
    }

    /// <summary>
    /// Cards are numbered down two columns of four: 0 to 3, then 4 to 7. Up from 0 wraps to 3, and
    /// Left from 0 reaches 4 in the same row. Cancelling and entering again starts back at 0.
    /// </summary>
    [Theory]
    [InlineData("Up", 3)]
    [InlineData("Left", 4)]
    [InlineData("Up Down", 0)]
    [InlineData("Right Up", 7)]
    [InlineData("Right Up Down", 4)]
    [InlineData("Right Up Right", 3)]
    [InlineData("Down cancel accept", 0)]
    public void The_stage_grid_wraps_within_its_columns(string commands, int card)
    {
        OpenLineUp(GameMode.Normal);

        Press("accept " + commands);

        Assert.Equal(card, WorldSelectScreenManager.instance.worldSelected);
    }

    [Fact]
    public void Results_pair_coins_with_survivors_and_star_every_winner()
    {
        Saved.gameMode = GameMode.Coins;
        Saved.playersData = [new() { playerId = 2 }, new() { playerId = 0 }, new() { playerId = 3 }];
        Saved.deadPlayers = [1, 2, 0];
        Saved.resultData = [new(1, 3), new(2, 1), new(0, 1)];
        // The coins belong to the survivors alone, in result order without the dead player 1: 9
        // for player 2 and 7 for player 0. Both share first place, so both get a star.
        Saved.coinsCollected = [9, 7];
        Game.LoadScene(SceneNames.Results).RunUntil(() => FlowManager.CurrentScreen != null);
        FlowManager.CurrentScreen!.TransitionOutComplete();
        WaitForInput();

        var columns = GameObject.FindComponents<ResultsPlayer>();
        Assert.Equal(["7", "–", "9"], columns.Select(column => column.coinsTxt.Value));
        Assert.Equal([1, 0, 1], columns.Select(column => column.starsAnimationContainer.ChildCount));
        Assert.Equal(("Blue Dunko", "blue"), (columns[0].usernameTxt.Value, columns[0].RequireInChildren<Rig>().Skin));
        Assert.Equal("1_idle", columns[0].columnResult.skeletonAnimation.AnimationName);
    }

    [Fact]
    public void Neither_a_party_card_nor_the_online_choice_leaves_the_mode_screen()
    {
        Open(SceneNames.ModeSelect);
        var screen = ModeSelectManager.instance;

        // Three Lefts among four modes arrive at mode 1, a party card, whose accept must do
        // nothing.
        Press("Left Left Left accept");
        Assert.Equal(1, screen.modeSelectHandlers[Carousel.Centre].modeAssigned);
        screen.Online_Local_Container.SetActive(true);
        Press("Down accept");

        Assert.Same(screen, FlowManager.CurrentScreen);
    }

    [Fact]
    public void The_party_cards_are_greyed_and_say_in_every_language_that_only_the_story_starts_here()
    {
        Open(SceneNames.ModeSelect);
        var screen = ModeSelectManager.instance;
        var seen = new List<int>();

        // Four turns to the right pass each of the four modes once, whichever one is in the centre
        // first.
        for (var turn = 0; turn < 4; turn++)
        {
            var card = screen.modeSelectHandlers[Carousel.Centre];
            var story = card.modeAssigned == ModeSelectManager.StoryMode;
            seen.Add(card.modeAssigned);
            Assert.Equal(!story, card.storyOnly.ActiveInHierarchy);
            Assert.Equal(!story, card.greyed.ActiveInHierarchy);
            Assert.Equal(story, screen.selectHint!.ActiveSelf);
            if (!story)
            {
                Press("accept");
                Assert.Same(screen, FlowManager.CurrentScreen);
                Assert.True(screen.TakesInput);
            }

            Press("Right");
        }

        Assert.Equal([0, 1, 2, 3], seen.Order());
        // Read before the loop switches languages, to serve as the reference for an untranslated
        // text.
        var english = Localization.Get("select_screen_story_only");
        foreach (var language in Localization.Languages)
        {
            Localization.Language = language;
            string[] texts = [.. new[] { "story_only", "normal_description", "coins_description", "paint_description" }
                .Select(key => Localization.Get("select_screen_" + key))];
            Assert.All(texts, text => Assert.DoesNotContain("--", text, StringComparison.Ordinal));
            Assert.True(language == "en" || texts[0] != english, $"{language} has the English text");
        }
    }

    private void OpenLineUp(GameMode mode)
    {
        // Must be set before the preloader scene opens, since the launch option is what sends it
        // to the line-up.
        LaunchOptions.Party = mode;
        Open(ScreenManager.PRELOADER_SINGLE_SCENE);
    }

    private void WaitForPlay() =>
        Game.RunUntil(() => GameManager.instance.Exists() && GameManager.instance.GetCurrentState() is GameManagerState_Play);
}
