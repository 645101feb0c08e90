namespace Dunko.Game.Bosses;

/// <summary>Time as a fight counts it: it runs through text boxes and cut-scenes, and stands still in the pause menu.</summary>
public static class FightClock
{
    public static bool IsPaused =>
        GameManager.instance.Exists() && GameManager.instance.IsCurrentState<GameManagerState_Pause>();

    /// <summary>The playback speed for a clip that is part of the fight.</summary>
    public static float Speed => IsPaused ? 0 : 1;

    public static Wait Seconds(float seconds) => Wait.Until(() =>
    {
        seconds -= Time.Delta * Speed;
        return seconds <= 0 && !IsPaused;
    });

    /// <summary>A task that plays a sound back to back until it is stopped.</summary>
    public static IEnumerator<Wait> LoopSound(Func<SoundManager, SoundToPlay> pick)
    {
        while (SoundManager.instance.Exists() && pick(SoundManager.instance) is { audio: { } clip } sound)
        {
            SoundManager.instance.SfxPlay(sound);
            yield return Seconds(clip.Length);
        }
    }
}
