namespace Dunko.Game.Menus;

/// <summary>Plays a full-screen video and reports its end once, whether it ran out, was skipped or is unplayable.</summary>
public sealed class VideoUtils
{
    private static VideoUtils? instance;

    /// <summary>The video files hold only pictures; this is the music that goes with each.</summary>
    private static readonly Dictionary<string, string> Soundtracks = new()
    {
        ["tovlar_logo.mp4"] = "Audio/Music/logo",
        ["story.mp4"] = "Audio/Music/story",
    };

    public Action? OnVideoCompleteEvent;
    public Color cameraColor;

    /// <summary>The video's place among the canvases: over the screens, under the captions and the touch buttons.</summary>
    public int cameraDepth = 50;

    private VideoPlayer? videoPlayer;
    private Queue<string> furtherVideos = [];

    static VideoUtils() => Statics.OnReset(() => instance = null);

    public static VideoUtils Instance => instance ??= new VideoUtils();

    public void SetOnVideoCompleteEvent(Action callback) => OnVideoCompleteEvent = callback;

    public void VideoCompleteAction() => OnVideoCompleteEvent = null;

    public void PlayVideo(string url, string[]? othervideos = null)
    {
        furtherVideos = new Queue<string>(othervideos ?? []);
        Start(url);
    }

    /// <summary>Skips what is left.</summary>
    public void DestroyVideo()
    {
        furtherVideos.Clear();
        OnEnd();
    }

    public float GetCurrentTime() => videoPlayer is { IsPlaying: true } ? videoPlayer.ClockTime : 0;

    public void ChangeSpeed(float valor, bool forceSpeed)
    {
        if (videoPlayer != null)
            videoPlayer.PlaybackSpeed = forceSpeed ? valor : videoPlayer.PlaybackSpeed + valor;
    }

    private static void PlaySoundtrack(string url, GameObject video)
    {
        if (!Soundtracks.TryGetValue(url, out var track))
            return;

        var music = video.AddComponent<AudioSource>();
        music.Clip = Sounds.Load(track);
        music.Volume = Persistence.instance.Exists() ? Persistence.instance.musicVol : 1;
        music.Play();
    }

    private void Start(string url)
    {
        var video = new GameObject("video player");
        videoPlayer = video.AddComponent<VideoPlayer>();
        videoPlayer.Url = Resources.FilePath($"Videos/{url}");
        videoPlayer.Background = cameraColor;
        videoPlayer.SortingOrder = cameraDepth;
        videoPlayer.Finished += OnEnd;
        videoPlayer.Play();

        // A failure is reported a frame later, so that the caller has finished starting the video.
        if (videoPlayer.HasFailed)
            videoPlayer.After(0, OnEnd);
        else
            PlaySoundtrack(url, video);
    }

    private void OnEnd()
    {
        if (videoPlayer == null)
            return;

        videoPlayer.GameObject.Destroy();
        videoPlayer = null;
        if (furtherVideos.TryDequeue(out var next))
            Start(next);
        else
            OnVideoCompleteEvent?.Invoke();
    }
}
