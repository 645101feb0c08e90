namespace Dunko.Game.Bosses;

/// <summary>One beam, of a pattern or of the room's own fence.</summary>
public sealed class Laser : BossProp
{
    public Direction dir;

    /// <summary>Part of the room: on from the start, and holding no cells of its own.</summary>
    public bool isStageLaser;

    /// <summary>Shows where the beam is about to come on.</summary>
    public Animator? anticipationAnimator;

    public bool IsBroken { get; private set; }

    private static BossLaser? Owner => GameManager.instance.enemies is [BossLaser boss, ..] ? boss : null;

    protected override void OnStart()
    {
        base.OnStart();
        if (isStageLaser)
            SetAnimation("laser_on");
    }

    public Vec2 GetLaserPosition()
    {
        Vector2 position = Transform.AnchoredPosition;
        return new Vec2(Utils.GetTileFromPosition(position.X), -Utils.GetTileFromPosition(position.Y));
    }

    public void TurnOn()
    {
        SetAnimation("laser_on");
        anticipationAnimator?.Play("enter");
    }

    public void TurnOff() => Fade("laser_off");

    public void Break()
    {
        IsBroken = true;
        Fade("laser_break");
    }

    public override void PrintEvent(string eventName)
    {
        if (eventName == "laser_on" && !isStageLaser)
            Owner?.SetLaserCollision(GetLaserPosition(), dir, GameObject);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "laser_on")
            SetAnimation("laser_idle");
        else if (animationName == "laser_off")
            Owner?.RemoveLasersByTime();
        else if (animationName == "laser_break")
            GameObject.Destroy();
    }

    private void Fade(string clip)
    {
        SetAnimation(clip);
        foreach (LaserAsset emitter in GetComponentsInChildren<LaserAsset>())
            emitter.PlayAnimation("off");
    }
}
