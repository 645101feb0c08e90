namespace Dunko.Engine.Drawing;

/// <summary>Plays the pictures of a Motion-JPEG MP4 file over the whole screen, wherever its object is.</summary>
public sealed class VideoPlayer : Graphic, ILayer
{
    private Mp4Video? video;
    private VideoFrame? frame;

    /// <summary>Raised once when playback reaches the end.</summary>
    public event Action? Finished;

    /// <summary>The full path of the file.</summary>
    public string Url { get; set; } = "";

    /// <summary>Shows before the first picture and beside a picture that does not fill the screen.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Its place among the canvases.</summary>
    public int SortingOrder { get; set; }

    public float PlaybackSpeed { get; set; } = 1;

    public bool IsPrepared => video is not null;

    /// <summary>The file could not be prepared, and will never play.</summary>
    public bool HasFailed { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the video.</summary>
    public float ClockTime { get; private set; }

    public float Length => video?.Length ?? 0;

    /// <summary>Opens the file; afterwards the player either is prepared or has failed.</summary>
    public void Prepare()
    {
        if (IsPrepared || HasFailed)
            return;
        try
        {
            video = new Mp4Video(Url);
            frame = new VideoFrame(video);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            HasFailed = true;
            Log.Warning($"The video {Url} cannot be played: {error.Message}");
        }
    }

    public void Play()
    {
        Prepare();
        IsPlaying = IsPrepared;
    }

    public void Stop() => (IsPlaying, ClockTime) = (false, 0);

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        ClockTime = Math.Clamp(ClockTime + Time.Delta * PlaybackSpeed, 0, Length);
        if (ClockTime < Length)
            return;
        IsPlaying = false;
        Finished?.Invoke();
    }

    protected override void OnDestroy()
    {
        frame?.Dispose();
        video?.Dispose();
        (frame, video, IsPlaying) = (null, null, false);
    }

    internal override void Draw(Painter painter, in Brush brush)
    {
        Matrix3x2.Invert(Transform.LocalToWorld, out var worldToLocal);
        var screen = brush.Placed(worldToLocal);
        painter.DrawRectangle(screen.Tinted(Background.WithAlpha(1)), Screen.Area);
        if (video is null || !frame!.Show(video.FrameAt(ClockTime)))
            return;
        painter.DrawVideo(screen.Tinted(Color), frame, Image.FitInside(Screen.Area, new Rect(0, 0, frame.Width, frame.Height)));
    }
}
