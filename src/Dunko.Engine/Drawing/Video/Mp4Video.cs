/*
 * Indexes a video once, then serves single frames from the open file. The constructor loads the
 * movie box into memory, picks the video track and fills two lists that share an index: the
 * frames' places first, then their start times, which are capped by the number of places. FrameAt
 * turns seconds into an index that Read accepts, and the file stays open until Dispose.
 */
using System.Buffers.Binary;

namespace Dunko.Engine.Drawing;

/// <summary>
/// The video track of a Motion-JPEG MP4 file: where each frame lies and when it is due. Frames are read as needed.
/// </summary>
internal sealed class Mp4Video : IDisposable
{
    /// <summary>
    /// The four letters packed as Mp4Box.Word reads them, first letter in the highest byte.
    /// </summary>
    private const int VideoHandler = 'v' << 24 | 'i' << 16 | 'd' << 8 | 'e';

    private readonly FileStream file;
    private readonly List<(long Offset, int Size)> frames = [];
    private readonly List<float> startTimes = [];
    private byte[] buffer = [];

    /// <summary>
    /// Throws <see cref="IOException"/> or <see cref="InvalidDataException"/> for a file that cannot be played.
    /// </summary>
    public Mp4Video(string path)
    {
        file = File.OpenRead(path);
        try
        {
            var media = FindVideoMedia(ReadMovieBox());
            var tables = media.Child("minf").Child("stbl");
            ReadPlaces(tables);
            ReadTimes(tables.Child("stts"), TicksPerSecond(media.Child("mdhd")));
        }
        catch
        {
            // A constructor that throws hands the caller no object to dispose, so the file is
            // closed here.
            file.Dispose();
            throw;
        }
    }

    public float Length { get; private set; }

    public int FrameAt(float seconds)
    {
        // A miss gives the complement of the next later index. With starts 0, 0.5 and 1, 0.7
        // seconds gives ~2, hence frame 1; a time before the first start is raised to frame 0.
        int index = startTimes.BinarySearch(seconds);
        return Math.Max(0, index >= 0 ? index : ~index - 1);
    }

    /// <summary>The JPEG data of a frame, valid until the next one is read.</summary>
    public ReadOnlySpan<byte> Read(int index)
    {
        var (offset, size) = frames[index];
        if (buffer.Length < size)
            buffer = new byte[size * 2];
        file.Position = offset;
        file.ReadExactly(buffer, 0, size);
        return buffer.AsSpan(0, size);
    }

    public void Dispose() => file.Dispose();

    private static Mp4Box FindVideoMedia(Mp4Box movie)
    {
        foreach (var track in movie.Children().Where(box => box.Type == "trak"))
        {
            if (track.Child("mdia").Child("hdlr").Word(2) == VideoHandler)
                return track.Child("mdia");
        }
        throw new InvalidDataException("there is no video track");
    }

    // Version 1 of the header has 64-bit dates before the time scale.
    private static int TicksPerSecond(Mp4Box header) => header.Word(header.Word(0) >> 24 == 1 ? 5 : 3);

    private Mp4Box ReadMovieBox()
    {
        Span<byte> header = stackalloc byte[Mp4Box.HeaderSize];
        while (true)
        {
            // With no movie box the loop reaches the end of the file, where this throws
            // EndOfStreamException, an IOException.
            file.ReadExactly(header);
            int size = BinaryPrimitives.ReadInt32BigEndian(header) - header.Length;
            if (size < 0 || size > file.Length - file.Position)
                throw new InvalidDataException("the file is cut short, or is no MP4 file");
            if (header.EndsWith("moov"u8))
            {
                var content = new byte[size];
                file.ReadExactly(content);
                return new Mp4Box("moov", content);
            }
            file.Position += size;
        }
    }

    /// <summary>Frames lie back to back in chunks; runs of chunks hold the same number of frames.</summary>
    private void ReadPlaces(Mp4Box tables)
    {
        var (sizes, chunks, runs) = (tables.Child("stsz"), tables.Child("stco"), tables.Child("stsc"));
        int run = 0;
        for (int chunk = 0; chunk < chunks.Word(1); chunk++)
        {
            // Each run takes three words from word 2 on, beginning with its first chunk, counted
            // from 1. If the second run starts at chunk 5, run becomes 1 when chunk is 4.
            if (run + 1 < runs.Word(1) && runs.Word(2 + 3 * (run + 1)) == chunk + 1)
                run++;
            // Going through uint keeps offsets of 2 GB and more from turning negative.
            long offset = (uint)chunks.Word(2 + chunk);
            for (int i = 0; i < runs.Word(3 + 3 * run); i++)
            {
                // A nonzero word 1 is the size of all frames; otherwise sizes are listed from word
                // 3, and frames.Count is the frame being added.
                int size = sizes.Word(1) != 0 ? sizes.Word(1) : sizes.Word(3 + frames.Count);
                if (size <= 0 || offset + size > file.Length)
                    throw new InvalidDataException("a frame lies outside the file");
                frames.Add((offset, size));
                offset += size;
            }
        }
    }

    private void ReadTimes(Mp4Box durations, int ticksPerSecond)
    {
        long ticks = 0;
        for (int run = 0; run < durations.Word(1); run++)
        {
            for (int i = 0; i < durations.Word(2 + 2 * run) && startTimes.Count < frames.Count; i++)
            {
                // Dividing the whole-number total for each frame keeps rounding errors from adding
                // up.
                startTimes.Add((float)ticks / ticksPerSecond);
                ticks += durations.Word(3 + 2 * run);
            }
        }
        if (startTimes.Count == 0 || ticksPerSecond <= 0)
            throw new InvalidDataException("there are no frames");
        Length = (float)ticks / ticksPerSecond;
    }
}
