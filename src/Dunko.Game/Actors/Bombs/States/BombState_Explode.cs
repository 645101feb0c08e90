/*
 * Turns a bomb's end into its effects within one call of Enter: it shows the blast, frees the
 * bomb's cells, shakes the screen, deals the damage and then serves the tutorial and paint mode.
 * The record says where and how. The state that the bomb was in before also counts, because it
 * tells which cells are still held and how far the blast reaches.
 */
namespace Dunko.Game.Actors;

/// <summary>The bang. Everything happens on entry; the state then only waits for its clip to end.</summary>
/// <remarks>
/// The record: <c>IntData</c>, <c>IntData2</c> the bomb's cell; <c>BoolData</c> a direct hit, on <c>ActorData</c> if any;
/// <c>BoolData2</c> it went off by its own fuse; <c>BoolData3</c> only for show; <c>Vec2Data</c> another centre for the damage.
/// </remarks>
public sealed class BombState_Explode : BombState
{
    private const int PoisonFloor = 2;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        var cell = new Vec2(data!.IntData, data.IntData2);
        ShowBlast(cell, directHit: data.BoolData);
        // A bang for show ends here, so it frees no cell and hurts nobody.
        if (data.BoolData3)
            return;

        FreeCells(cell);
        GameManager.instance.StartShake();
        // Only the damage moves to the other centre. A bomb that holds (3, 2) but has slid to (4,
        // 2) can free, smoke and paint at (3, 2) while it hurts around (4, 2).
        DamageAround(data.Vec2Data ?? cell, data);

        if (Config.isTutorial && GameManager.instance.IsCurrentState<GameManagerState_TutorialDrop>())
            TutorialManager.instance.OnActionPerformed();
        if (Config.gameMode == GameMode.Paint)
            PaintSplash.PaintAround(cell, bomb.playerOwnerId);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "explode")
            bomb.SetState<BombState_Sleep>();
    }

    private void ShowBlast(Vec2 cell, bool directHit)
    {
        string clip = directHit ? "explode_two" : "explode";
        bomb.HideWarnings();
        bomb.SetAnimation(clip);

        if (bomb.bombType == BombType.Poison)
            ReleaseSmoke(cell);
        else if (Config.gameMode == GameMode.Paint)
            bomb.ShowExplosion($"explosion_paint_{MatchData.instance.GetTeamForPlayer(bomb.playerOwnerId)}");
        else
            bomb.ShowExplosion(clip + OwnerColour.Suffix(bomb.playerOwnerId, bomb.playerNameId));

        if (Config.IsStory)
            EventManager.TriggerEvent(EventManager.EventName.bombExplotion);
        SoundManager.Play(s => s.SFX_BOMB_EXPLODE);
    }

    private void ReleaseSmoke(Vec2 centre)
    {
        var smoke = ObjectPool.instance.GetPooledAnimation(EffectId.PoisonSmoke);
        smoke.SetClearList();
        smoke.PlayAnimation(centre, "smoke_enter");
        // Each cell is both marked on the board and listed with the smoke, so the two must cover
        // the same range.
        foreach (var cell in CellRange.Around(centre))
        {
            smoke.AddTileToClearList(cell);
            Level.instance.SetTileValue(cell.x, cell.y, Level.POISON_ID, PoisonFloor);
        }
    }

    private void FreeCells(Vec2 cell)
    {
        bomb.Vacate(cell);
        // A slide can end on a cell that it has not claimed yet, so the one that it still holds is
        // freed too. An idle drill went underground on entry and has to be taken off there as
        // well.
        if (bomb.GetPreviousState() is BombState_Moving slide)
            bomb.Vacate(slide.LastCell);
        else if (bomb.bombType == BombType.Drill && bomb.GetPreviousState() is BombState_Idle)
            bomb.VacateUnderground(cell);
    }

    private void DamageAround(Vec2 centre, FSMData data)
    {
        bool isLyingRemote = bomb.bombType == BombType.Remote && bomb.GetPreviousState() is BombState_Idle;
        var blast = new Blast(bomb, byOwnFuse: data.BoolData2, reachesFar: bomb.extraStrength || isLyingRemote);
        // A direct hit skips the area, and without a victim it harms nobody.
        if (!data.BoolData)
            blast.HitArea(centre);
        else if (data.ActorData is { } victim)
            blast.HitDirectly(victim);
    }
}
