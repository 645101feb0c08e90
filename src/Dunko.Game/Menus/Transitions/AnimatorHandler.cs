/*
 * Chooses how a screen component comes in or goes out and sees that the caller's callback is
 * passed on once. PlayAnimation sends the default moves to the animators if there are any; the
 * other moves, and the defaults without animators, go to the CustomTransitions.
 */
namespace Dunko.Game.Menus;

/// <summary>Plays a screen component in or out, with its animators where it has some and by sliding it otherwise.</summary>
public sealed class AnimatorHandler : Component
{
    public CustomTransitions[] transition = [];
    public AnimatorCallbackHandler[] animators = [];

    /// <summary>
    /// Falls back on the mover of this same object, so a simple component can leave the array
    /// empty.
    /// </summary>
    private CustomTransitions MainMover => transition.Length > 0 ? transition[0] : Require<CustomTransitions>();

    public void PlayAnimation(TransitionUIID t, Action callback)
    {
        switch (t)
        {
            // The guarded cases must stay above the plain ones: without animators they fail, and
            // default_enter falls through to the slide from above.
            case TransitionUIID.default_enter when animators.Length > 0:
                Activate("in", callback);
                break;
            case TransitionUIID.default_leave when animators.Length > 0:
                Activate("out", callback);
                break;
            case TransitionUIID.default_enter or TransitionUIID.from_up:
                MainMover.PlayEnterFromUp(callback);
                break;
            case TransitionUIID.default_leave or TransitionUIID.to_up:
                MainMover.PlayGoUpLeave(callback);
                break;
            case TransitionUIID.from_down:
                MainMover.PlayEnterFromDown(callback);
                break;
            case TransitionUIID.to_down:
                MainMover.PlayGoDownLeave(callback);
                break;
            case TransitionUIID.fade_leave:
                MainMover.PlayFadeLeave(callback);
                break;
            case TransitionUIID.enter_up_down:
                MainMover.PlayEnterFromUp(callback);
                // The paired moves need a second entry in transition. It gets no callback, as the
                // first one already reports the end.
                transition[1].PlayEnterFromDown(null);
                break;
            case TransitionUIID.leave_up_down:
                MainMover.PlayGoUpLeave(callback);
                transition[1].PlayGoDownLeave(null);
                break;
            default:
                // These have no move of their own, and whoever waits for them must not wait for ever.
                callback();
                break;
        }
    }

    private void Activate(string clip, Action callback)
    {
        // Only the first animator reports back, so the callback does not run once for each; the
        // others may still be playing then.
        for (var i = 0; i < animators.Length; i++)
            animators[i].Activate(clip, i == 0 ? callback : null);
    }
}
