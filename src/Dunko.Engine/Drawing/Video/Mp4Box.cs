using System.Buffers.Binary;
using System.Text;

namespace Dunko.Engine.Drawing;

/// <summary>A box of an MP4 file: a four-letter type, and content that is either data or more boxes.</summary>
internal readonly record struct Mp4Box(string Type, ReadOnlyMemory<byte> Content)
{
    public const int HeaderSize = 8;

    public IEnumerable<Mp4Box> Children()
    {
        for (var rest = Content; rest.Length >= HeaderSize;)
        {
            int size = BinaryPrimitives.ReadInt32BigEndian(rest.Span);
            if (size < HeaderSize || size > rest.Length)
                throw new InvalidDataException($"a box inside \"{Type}\" has an impossible size");
            yield return new Mp4Box(Encoding.ASCII.GetString(rest.Span[4..HeaderSize]), rest[HeaderSize..size]);
            rest = rest[size..];
        }
    }

    public Mp4Box Child(string type)
    {
        foreach (var child in Children().Where(child => child.Type == type))
            return child;
        throw new InvalidDataException($"\"{Type}\" has no \"{type}\" box");
    }

    /// <summary>The content read as a row of 32-bit numbers.</summary>
    public int Word(int index) => index >= 0 && index < Content.Length / 4
        ? BinaryPrimitives.ReadInt32BigEndian(Content.Span[(index * 4)..])
        : throw new InvalidDataException($"\"{Type}\" is cut short");
}
