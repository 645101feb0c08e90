/*
 * Clears what a spent bomb still shows, stops its fuse and hands it back to the pool.
 */
namespace Dunko.Game.Actors;

/// <summary>Waits in the pool.</summary>
public sealed class BombState_Sleep : BombState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        bomb.HideExplosion();
        bomb.indicatorRT.GameObject.SetActive(false);
        bomb.currentTimer = 0;
        bomb.ReturnToPool();

        if (bomb.bombType != BombType.Normal)
            ReleaseOwnersSpecial();
    }

    private void ReleaseOwnersSpecial()
    {
        foreach (var actor in GameManager.instance.players)
        {
            // The pool hands the same object out again, so a kept reference would point at a later
            // bomb.
            if (actor is Player player && player.specialOnMap == bomb)
                player.specialOnMap = null;
        }
    }
}
