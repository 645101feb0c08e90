using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>The decoded picture of a video, replaced in place as the video moves on.</summary>
internal sealed class VideoFrame(Mp4Video video) : IDisposable
{
    private SKBitmap? bitmap;

    public int Index { get; private set; } = -1;

    public int Width => bitmap!.Width;

    public int Height => bitmap!.Height;

    public ReadOnlySpan<byte> Pixels => bitmap!.GetPixelSpan();

    /// <summary>
    /// Decodes a frame unless it is the current one. A damaged frame leaves the last picture; false if there is none.
    /// </summary>
    public bool Show(int index)
    {
        if (index != Index)
        {
            Index = index;
            using var data = SKData.CreateCopy(video.Read(index));
            using var codec = SKCodec.Create(data);
            if (codec is not null)
            {
                bitmap ??= new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                codec.GetPixels(bitmap.Info, bitmap.GetPixels());
            }
        }
        return bitmap is not null;
    }

    public void Dispose() => bitmap?.Dispose();
}
