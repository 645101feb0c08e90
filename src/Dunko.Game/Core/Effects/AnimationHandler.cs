/*
 * Passes the cues of animation clips on to the game. Some methods go to one of three targets held
 * in fields, and a cue whose target is unset is dropped. The others go to the running managers,
 * which are looked up at the moment of the cue and skipped if they do not exist, or act directly
 * on this object's own animator or lifetime.
 */
namespace Dunko.Game.Core;

/// <summary>The relay on an animated object: clip events call it by name, and it forwards them to whom they concern.</summary>
public sealed class AnimationHandler : Component, IEventRelay
{
    /// <summary>
    /// LiveThing assigns this field in its OnStart, so clips on an actor report to that actor.
    /// </summary>
    public GameElement? gameElement;
    public TileElement? tileElement;
    public OneTimeAnimation? oneTimeAnimationElement;

    /// <summary>
    /// Null unless both the game manager and its animation manager exist, so callers use a
    /// null-conditional call and an end reported without them is ignored.
    /// </summary>
    private static AnimationManager? RunningScript =>
        GameManager.instance.Exists() && GameManager.instance.gameAnimationManager.Exists()
            ? GameManager.instance.gameAnimationManager
            : null;

    public void SetGameElement(GameElement element) => gameElement = element;

    public void SetTileElement(TileElement element) => tileElement = element;

    public void SetOneTimeAnimationElement(OneTimeAnimation element) => oneTimeAnimationElement = element;

    public void AnimationComplete(string animationName) => gameElement?.AnimationComplete(animationName);

    public void PrintEvent(string eventName) => gameElement?.PrintEvent(eventName);

    public void TileAnimationComplete(string animationName) => tileElement?.AnimationComplete(animationName);

    public void OneTimeAnimationComplete(string animationName) => oneTimeAnimationElement?.AnimationComplete(animationName);

    public void OnTutorialAnimationComplete(string animationName)
    {
        if (TutorialManager.instance.Exists())
            TutorialManager.instance.OnAnimationComplete(animationName);
    }

    public void OnTextExit()
    {
        if (GameManager.instance.Exists())
            GameManager.instance.OnTextEnd();
    }

    public void BackToIdle() => Require<Animator>().Play("idle");

    public void ExclamationEnd()
    {
        // Reported before the destruction, since this object hangs below the parent and goes with
        // it.
        RunningScript?.OnAnimationEnd();
        Transform.Parent?.GameObject.Destroy();
    }

    public void DoorClosed() => RunningScript?.OnAnimationEnd();

    /// <summary>Both bands of the overlay play the same clip; only the top one reports.</summary>
    public void NarrowViewEnd()
    {
        if (GameObject.Name == "top")
            RunningScript?.OnAnimationEnd();
    }

    public void ScreenManagerAnimationEnd(string animationName)
    {
        if (FlowManager.instance.Exists() && FlowManager.instance.screenManager.Exists())
            FlowManager.instance.screenManager.AnimationComplete(animationName);
    }

    public void DestroyOnEnd() => GameObject.Destroy();

    public void ExitLevel()
    {
        if (GameManager.instance.Exists())
            GameManager.instance.ExitLevel();
    }

    public void HudItemCollected()
    {
        // The object's name is the key handed to the HUD, so renaming the object changes what is
        // sent.
        if (HUDSinglePlayer.instance.Exists())
            HUDSinglePlayer.instance.SetElementInHud(GameObject.Name);
    }

    public void SfxPlay(AudioClip clip)
    {
        if (SoundManager.instance.Exists())
            SoundManager.instance.SfxPlayAudioFromAnimation(clip);
    }
}
