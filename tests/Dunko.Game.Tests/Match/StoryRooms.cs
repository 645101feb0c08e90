namespace Dunko.Game.Tests;

/// <summary>Small story rooms, and the few moves that the story's tests share.</summary>
internal static class StoryRooms
{
    /// <summary>From the start: a door to room 2 on the right, a sign below, a checkpoint on the left, the key above.</summary>
    public const string Hall = """
        map: |
          #######
          #..K..#
          #.CP>.#
          #.....#
          #..?..#
          #######
        legend:
          ">": { tile: Door, targetLevel: Level1_2_2, targetPosition: [1, 2] }
          "?": { tile: Sign, textsToShow: [{ textToShow: lesson_welcome }, { textToShow: lesson_move, dunkoFace: dunkoHappy }] }
        """;

    /// <summary>A checkpoint right of the arrival cell (1, 2).</summary>
    public const string Yard = """
        map: |
          #########
          #.......#
          #.C.....#
          #.......#
          #########
        """;

    /// <summary>The key above the start, and the exit on its right.</summary>
    public const string Exit = """
        map: |
          #####
          #.K.#
          #.PE#
          #...#
          #####
        """;

    public const string Deathmatch = """
        map: |
          ###########
          #.........#
          D.........#
          #.........#
          #.........#
          ###########
        legend:
          D: { tile: Door_Lockable, targetLevel: Level1_2_1, targetPosition: [3, 2] }
        LevelConfig:
          deathMatch: true
          enemiesDeadUnlocksDoor: true
          botsToCreate: 2
          botsHealth: 5
          botsPositions: [[8, 1], [8, 3]]
          textsToShow: [{ textToShow: lesson_kick_intro, dunkoFace: dunkoAngry }]
        """;

    extension(TestMatch match)
    {
        public TestMatch Enter(int room, Vec2 cell)
        {
            match.Driver.EnterRoom($"Level1_2_{room}", cell);
            return match;
        }

        public TestMatch KnockOut(LiveThing actor)
        {
            actor.StopInvulnerability();
            actor.ReceiveDamage(actor.health, removeAllLives: true);
            return match;
        }

        public TestMatch TurnPage() => match.Run(1).Press("accept").Run(0.5f);

        public TestMatch WaitForCard() => match.RunUntil(() =>
            match.Game.players[0].IsCurrentState<PlayerState_Input>() && StartAnimationHandler.instance.inputEnabled);
    }
}
