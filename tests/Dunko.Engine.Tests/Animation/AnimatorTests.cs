/*
 * Checks how an Animator moves a child and fires events as game time passes. The constructor
 * builds one bird with three clips, and every test steps it from the start of the looping default
 * clip. Sixty steps make a second, and the Witness records the events as text that Take returns
 * and empties.
 */
namespace Dunko.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator animator;
    private readonly Witness witness;
    private readonly Transform wing;

    public AnimatorTests()
    {
        // The events of flap are listed out of time order on purpose, and wave takes over flap's
        // tracks and events except for the scale track, which null removes.
        var bird = Build("""
            name: a
            Witness: { enabled: false }
            Animator:
              default: flap
              clips:
                flap:
                  length: 1
                  loop: true
                  tracks: { wing.x: "0 0, end 60 linear", wing.scale: 2 }
                  events: [end Note round, 0 Note first, 50% Note half]
                wave: { like: flap, loop: false, tracks: { wing.scale: null } }
                rest: { length: 0.1, events: [end Note rested] }
            children:
              wing: { position: [5, 0], scale: [-1, 1] }
            """);
        (animator, witness, wing) = (bird.Require<Animator>(), bird.Require<Witness>(), bird.Transform.GetChild(0));
        Witness.Take();
    }

    [Fact]
    public void Tracks_count_from_the_rest_pose_and_return_to_it()
    {
        // Half a second into the track gives 30, added to the rest position 5; the scale 2
        // multiplies the rest scale (-1, 1).
        Step(30);
        Assert.Equal(35, wing.AnchoredPosition.X, 0.1f);
        Assert.Equal(new Vector2(-2, 2), wing.LocalScale);

        animator.Play("wave", 1);
        Step();
        Assert.Equal((65, new Vector2(-1, 1)), (wing.AnchoredPosition.X, wing.LocalScale));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(30, "a.first a.half")]
    [InlineData(100, "a.first a.half a.round a.first a.half")]
    public void A_step_fires_every_event_it_crosses_in_order(float speed, string events)
    {
        // At speed 100 a step lasts 100/60 = 1.67 s of the clip: one whole round and two thirds of
        // the next.
        animator.Speed = speed;
        Step();
        Assert.Equal(events, Witness.Take());
    }

    [Fact]
    public void A_clip_replaced_by_its_own_handler_delivers_nothing_more()
    {
        // The same step would also cross half and round, but the handler has replaced the clip by
        // then.
        witness.reactions["first"] = () => animator.Play("rest");
        animator.Speed = 100;
        Step(3);
        Assert.Equal("a.first a.rested", Witness.Take());
    }

    [Fact]
    public void The_last_play_wins_and_activation_brings_the_default_back()
    {
        animator.Play("rest");
        animator.Play("wave", 0.75f);
        Step(60);
        Assert.Equal("a.round", Witness.Take());

        animator.GameObject.SetActive(false);
        // A clip played while the object is inactive is overridden on activation, so flap starts
        // afresh.
        animator.Play("rest");
        Step(60);
        animator.GameObject.SetActive(true);
        Step();
        Assert.Equal("a.first", Witness.Take());
    }

    [Fact]
    public void An_unknown_clip_names_the_template_line() =>
        Assert.Equal(4, Assert.Throws<ContentException>(() => animator.Play("fly")).Line);
}
