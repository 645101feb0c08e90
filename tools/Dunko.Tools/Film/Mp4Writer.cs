/*
 * Builds an MP4 from nested boxes, each a length, a four-letter type and a body. Write puts out
 * three of them in order: the file type, the pictures, and the movie header with its index. Inner
 * boxes are made first as byte arrays, because a box's length stands before its contents. The
 * index refers to the pictures by absolute position, so it depends on what is written before them.
 */
using System.Buffers.Binary;
using System.Text;

namespace Dunko.Tools;

/// <summary>Writes JPEG pictures as an MP4 file with one Motion-JPEG track. Its time unit is one frame.</summary>
public static class Mp4Writer
{
    private const int HeaderSize = 8;
    /// <summary>
    /// 1.0 in 16.16 fixed point; a width of 1280 is thus stored as 1280 * 65536.
    /// </summary>
    private const int One = 0x10000;
    private const int TrackId = 1;
    private const int FullVolume = 0x01000000;
    private const int EnabledAndInMovie = 3;
    /// <summary>
    /// The letters "und" at five bits each (21, 14, 4) in the upper half, with the lower half left
    /// zero.
    /// </summary>
    private const int UndeterminedLanguage = 0x55c40000;
    private const int DotsPerInch = 72 * One;

    /// <summary>
    /// The last entry is 1.0 in 2.30 fixed point, unlike the others, which are 16.16.
    /// </summary>
    private static readonly byte[] IdentityMatrix = Words(One, 0, 0, 0, One, 0, 0, 0, 0x40000000);

    public static void Write(Stream file, IReadOnlyList<byte[]> frames, int width, int height, int framesPerSecond)
    {
        var fileType = Box("ftyp", Name("isom"), Words(0), Name("isom"));
        // The file type box takes 20 bytes and the header of "mdat" 8, so the first picture lies
        // at byte 28. A box put between the two would make this offset wrong.
        var samples = SampleTable(frames, width, height, firstFrameAt: fileType.Length + HeaderSize);
        // The frame rate is the time scale, so 40 frames at 20 per second last 40 units, or 2
        // seconds.
        var movieHeader = Box(
            "mvhd", Words(0, 0, 0, framesPerSecond, frames.Count, One, FullVolume, 0, 0), IdentityMatrix,
            Words(0, 0, 0, 0, 0, 0, TrackId + 1));
        var trackHeader = Box(
            "tkhd", Words(EnabledAndInMovie, 0, 0, TrackId, 0, frames.Count, 0, 0, 0, 0), IdentityMatrix,
            Words(width * One, height * One));

        file.Write(fileType);
        file.Write(Box("mdat", [.. frames]));
        file.Write(Box("moov", movieHeader, Box("trak", trackHeader, Media(samples, frames.Count, framesPerSecond))));
    }

    private static byte[] Media(byte[] samples, int frameCount, int framesPerSecond)
    {
        // Flag 1 on the "url " entry says that the media data is in the same file, so no address
        // follows.
        var inThisFile = Box("dinf", Box("dref", Words(0, 1), Box("url ", Words(1))));
        return Box(
            "mdia",
            Box("mdhd", Words(0, 0, 0, framesPerSecond, frameCount, UndeterminedLanguage)),
            Box("hdlr", Words(0, 0), Name("vide"), Words(0, 0, 0), Name("Video\0")),
            Box("minf", Box("vmhd", Words(1, 0, 0)), inThisFile, samples));
    }

    /// <summary>All frames last one time unit, and lie back to back in one chunk.</summary>
    private static byte[] SampleTable(IReadOnlyList<byte[]> frames, int width, int height, int firstFrameAt)
    {
        byte[] oneFramePerSample = [0, 1];
        byte[] compressorName = new byte[32];
        byte[] trueColour = [0, 24, 0xff, 0xff];
        // The fields are packed by hand: Words(0, 1) gives six reserved bytes and a two-byte data
        // reference index of 1, and width and height share one word.
        var format = Box(
            "jpeg", Words(0, 1, 0, 0, 0, 0, width << 16 | height, DotsPerInch, DotsPerInch, 0),
            oneFramePerSample, compressorName, trueColour);

        // One run gives all frames a duration of 1, and one chunk holds them all. The first size
        // in "stsz" is 0 because the sizes differ and are listed singly.
        return Box(
            "stbl",
            Box("stsd", Words(0, 1), format),
            Box("stts", Words(0, 1, frames.Count, 1)),
            Box("stsc", Words(0, 1, 1, frames.Count, 1)),
            Box("stsz", Words([0, 0, frames.Count, .. frames.Select(frame => frame.Length)])),
            Box("stco", Words(0, 1, firstFrameAt)));
    }

    private static byte[] Box(string type, params byte[][] contents)
    {
        byte[] body = [.. contents.SelectMany(content => content)];
        // The length counts its own header, so a body of 12 bytes gives 20.
        return [.. Words(HeaderSize + body.Length), .. Name(type), .. body];
    }

    private static byte[] Name(string text) => Encoding.ASCII.GetBytes(text);

    private static byte[] Words(params int[] values)
    {
        var bytes = new byte[values.Length * sizeof(int)];
        for (var i = 0; i < values.Length; i++)
            BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(i * sizeof(int)), values[i]);
        return bytes;
    }
}
