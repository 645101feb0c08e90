namespace Dunko.Game.Tests;

/// <summary>Saws, spike fields and single spikes only mark cells; whoever stands there reacts.</summary>
public sealed class HazardTileTests
{
    [Fact]
    public void A_saw_waits_its_delay_then_runs_its_blade_back_along_the_track_and_out_again()
    {
        using var match = TestMatch.OpenStory("""
            map: |
              ##########
              #P.......#
              #.S......#
              #........#
              #........#
              ##########
            legend:
              S: { timerOff: 1, timerOn: 1, delayToStart: 0.5 }
            """);
        // The saw stands on (2, 2), and its track is the TrackLength cells to the right of it.
        // Each step those cells are written as a string, with ^ where the mark is set, so "...^^"
        // is a blade resting at the far end.
        var saw = match.Board.sawTiles.Single();
        List<string> blades = [];
        float firstReturn = -1;
        for (float time = 0; time < 3.5f; time += Time.Delta)
        {
            string blade = string.Concat(Enumerable.Range(1, Saw.TrackLength)
                .Select(cell => match.Board.GetTileValue(saw.posX + cell, saw.posY, Level.PAINT_FLOOR) == Level.SPIKES_ID
                    ? '^' : '.'));
            if (blades.Count == 0 || blades[^1] != blade)
                blades.Add(blade);
            // Only the first step with spikesOn counts. The delay of 0.5 and the timerOff of 1 add
            // up to 1.5 seconds, which the range below allows for with 0.05 either way.
            if (firstReturn < 0 && saw.spikesOn)
                firstReturn = time;
            match.Step();
        }

        // The first run to the right, which began with the room, is over before the intro banner is.
        Assert.Equal(["...^^", "..^^.", "^^...", ".^^^.", "...^^"], blades.Take(5));
        Assert.InRange(firstReturn, 1.45f, 1.55f);
    }

    [Fact]
    public void A_rising_spike_field_covers_its_rectangle_and_sets_off_the_bomb_lying_there()
    {
        // The delay of 5 seconds keeps the field down while the bomb is laid and comes to rest.
        // The bomb goes to (3, 2), inside the field, although the hero is still on (1, 1).
        using var match = TestMatch.OpenStory("""
            map: |
              ########
              #P.....#
              #......#
              #......#
              #......#
              ########
            place:
              - { tile: Spikes, at: [2, 2], width: 4, height: 2, delayToStart: 5 }
            """);
        var field = match.Board.spikeTiles.Single();
        match.Hero.SetState<PlayerState_DropBomb>(new FSMData { Vec2Data = new Vec2(3, 2) });
        match.RunUntil(() => match.Board.GetBombInArray(3, 2, 0)?.IsCurrentState<BombState_Idle>() == true, seconds: 1);
        var bomb = match.Board.GetBombInArray(3, 2, 0)!;

        // Emptying the timer spares the rest of the delay, so the spikes come up within the two
        // seconds allowed.
        field.currentTimer = 0;
        match.RunUntil(() => match.Board.GetTileValue(2, 2, Level.PAINT_FLOOR) == Level.SPIKES_ID, seconds: 2);

        var raised = new List<Vec2>();
        // Scans all 6 by 4 inner cells, so a mark outside the field would show too. Width 4 and
        // height 2 from (2, 2) must give columns 2 to 5 in rows 2 and 3.
        foreach (var cell in CellRange.OfSize(new Vec2(1, 1), 6, 4))
        {
            if (match.Board.GetTileValue(cell, Level.PAINT_FLOOR) == Level.SPIKES_ID)
                raised.Add(cell);
        }

        Assert.Equal([.. CellRange.OfSize(new Vec2(2, 2), 4, 2)], raised);
        Assert.True(bomb.IsCurrentState<BombState_Explode>());
    }

    [Fact]
    public void A_lowered_spike_rises_behind_the_hero_once_it_steps_off()
    {
        using var match = TestMatch.OpenStory("""
            map: |
              #######
              #P.i..#
              #.....#
              #.....#
              #.....#
              #######
            """);
        (int, int) Spike() => (match.Board.GetTileValue(3, 1, Level.PAINT_FLOOR), match.Board.GetTileValue(3, 1, 0));

        // Two steps from (1, 1) put the hero on the spike itself, which must stay lowered as long
        // as the hero is there.
        match.Walk(Direction.Right, 2);
        Assert.Equal((Level.SINGLE_SPIKE_OFF_ID, 0), Spike());

        // Leaving swaps the marks: the one on PAINT_FLOOR goes and the ground becomes a wall. That
        // wall is what stops the step back to the left, so the hero stays on (4, 1).
        match.Walk(Direction.Right);
        Assert.Equal((0, Level.WALL_ID), Spike());
        Assert.False(match.Hero.WasHurt);

        match.Walk(Direction.Left);
        Assert.Equal(new Vec2(4, 1), match.Hero.GetCurrentPosition());
    }
}
