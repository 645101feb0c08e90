/*
 * Static steps for starting a match, called in order: persistence before anything reads it, music
 * and path search once the level is built.
 */
namespace Dunko.Game.Match;

/// <summary>The steps that the match's intro and the tutorial's have in common.</summary>
internal static class MatchSetup
{
    public static void PreparePersistence()
    {
        // Must come first, because the lines below use the instance.
        MenuServices.EnsurePersistence();
        Persistence.instance.deadPlayers = [];
        Persistence.instance.resultData = [];
    }

    public static void StartMusic()
    {
        var sound = SoundManager.instance;
        if (!sound.Exists())
            return;

        // The default track plays if the room has no music entry or its entry has no clip.
        if (Level.instance.levelConfig.levelMusic is { audio: { } clip } music)
            sound.MusicPlay(clip, music.volume * Persistence.instance.RoomMusicVolume);
        else
            sound.MusicPlay(sound.MUSIC_INGAME, Persistence.instance.RoomMusicVolume);
    }

    public static void PreparePathSearch()
    {
        var level = Level.instance;
        // Versus matches without bots skip the grid.
        if (level.oneBotPresent || GameConfig.instance.IsStory)
            level.CreatePathfinderGrid(level.levelWidth, level.levelHeight);
    }
}
