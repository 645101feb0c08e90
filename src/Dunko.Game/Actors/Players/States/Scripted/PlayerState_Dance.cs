/*
 * Plays the dance clip, starts its music at the music source's current volume if a sound manager
 * exists, and selects the text touch controls.
 */
namespace Dunko.Game.Actors;

/// <summary>The victory dance over a beaten boss.</summary>
public sealed class PlayerState_Dance : PlayerState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        player.animator.Play("dance");
        SoundManager sound = SoundManager.instance;
        if (sound.Exists())
            sound.MusicPlay(sound.MUSIC_DANCE, sound.musicAudioSource.Volume);

        TouchController.Select(TouchController.ControlsType.Text);
    }
}
