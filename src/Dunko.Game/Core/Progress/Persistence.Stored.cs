namespace Dunko.Game.Core;

// Progress and options that last from one run to the next.
public sealed partial class Persistence
{
    public const string MusicVolumeKey = "musicVol";
    public const string SfxVolumeKey = "sfxVol";

    private const string FeathersKey = "dunko_feathers";
    private const string FirstTimeKey = "dunko_first_time";
    private const string StoryFirstTimeKey = "dunko_story_first_time";
    private const string SessionsKey = "dunko_num_session";
    public const int LevelsPerWorld = 4;

    private const int Absent = -1;
    private const int FullVolume = 100;

    // Counts that grow by one stop short of overflowing.
    private const int MostCounted = int.MaxValue - 1;

    public int FeathersCount => Store.GetInt(FeathersKey, 0, 0, MostCounted);

    private static PrefsContainer Store => PrefsContainer.Instance!;

    public void FeatherCollected() => Store.SetInt(FeathersKey, FeathersCount + 1);

    public void SaveHighestLevelForWorld(int world, int highest) => Store.SetInt(BestLevelKey(world), highest);

    /// <summary>The furthest level won in a world (counted from 1), itself counted from 0; -1 when none is.</summary>
    public int LoadHighestLevelForWorld(int world) => Store.GetInt(BestLevelKey(world), Absent, Absent, LevelsPerWorld - 1);

    /// <summary>True only the first time that it is ever asked.</summary>
    public bool GetFirstTimeStory()
    {
        if (Store.GetInt(StoryFirstTimeKey, Absent) != Absent)
            return false;

        Store.SetInt(StoryFirstTimeKey, 1);
        return true;
    }

    public int GetNumSession(bool increaseAutomatically)
    {
        int number = Store.GetInt(SessionsKey, 0, 0, MostCounted) + 1;
        if (increaseAutomatically)
            Store.SetInt(SessionsKey, number);
        return number;
    }

    /// <summary>Wipes the store, unless that has been done once before.</summary>
    public void SetFirstTime()
    {
        if (Store.GetInt(FirstTimeKey, Absent) != Absent)
            return;

        Log.Info("DELETING PROGRESS!");
        Store.DeleteAll();
        Store.SetInt(FirstTimeKey, 1);
    }

    public void SetSoundValues()
    {
        musicVol = LoadVolume(MusicVolumeKey);
        sfxVol = LoadVolume(SfxVolumeKey);
        if (SoundManager.instance.Exists())
            SoundManager.instance.LoadValues();
    }

    private static string BestLevelKey(int world) => $"dunko_world_{world}_best";

    private static float LoadVolume(string key) => Store.GetInt(key, FullVolume, 0, FullVolume) / (float)FullVolume;
}
