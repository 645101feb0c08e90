using System.Buffers;
using System.Globalization;
using System.Text;

namespace Dunko.Game.Platform;

/// <summary>
/// One request to a loopback server, read within the server's limits: the head up to its size, then a body whose length is
/// declared up front and refused before it is read when it is too long.
/// </summary>
public sealed class LoopbackRequest
{
    private static readonly byte[] EndOfHead = "\r\n\r\n"u8.ToArray();
    private static readonly string[] SingleHeaders = ["Authorization", "Content-Length", "Content-Type", "Host", "Origin"];

    private LoopbackRequest(string method, string target, Dictionary<string, string> headers, byte[] body)
    {
        Method = method;
        int query = target.IndexOf('?', StringComparison.Ordinal);
        Path = (query < 0 ? target : target[..query]).TrimStart('/');
        Query = query < 0 ? "" : target[(query + 1)..];
        Headers = headers;
        Body = body;
    }

    public string Method { get; }

    /// <summary>The path without its leading "/", as sent.</summary>
    public string Path { get; }

    /// <summary>The query without its "?", as sent.</summary>
    public string Query { get; }

    public IReadOnlyDictionary<string, string> Headers { get; }
    public byte[] Body { get; }

    public string? Header(string name) => Headers.GetValueOrDefault(name);

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>
    /// The form of the body, which must be sent as one: a body of another type is refused rather than read as a form, as a
    /// web page may send any text as plain text without asking.
    /// </summary>
    public Dictionary<string, string> Form()
    {
        RequireType("application/x-www-form-urlencoded");
        return FormFields.Parse(Text);
    }

    /// <summary>Refuses the request unless its body is of this media type, parameters such as the charset aside.</summary>
    public void RequireType(string mediaType)
    {
        string type = Header("Content-Type") ?? "";
        int parameters = type.IndexOf(';', StringComparison.Ordinal);
        if (!(parameters < 0 ? type : type[..parameters]).Trim().Equals(mediaType, StringComparison.OrdinalIgnoreCase))
            throw new BadRequest(415, "unsupported_media_type", $"The body must be sent as {mediaType}.");
    }

    /// <summary>
    /// Reads a request for the server on this port. It is refused as soon as it is seen to be wrong: a head that is not
    /// made of CR LF lines, a request that ends before it is whole, one that is not for this server or that a web page
    /// sent (<see cref="Callers"/>); each before its body is read.
    /// </summary>
    public static async Task<LoopbackRequest> Read(Stream stream, ServerLimits limits, int port, CancellationToken token)
    {
        byte[] buffer = ArrayPool<byte>.Shared.Rent(limits.MaxHeaderBytes);
        try
        {
            int filled = 0;
            int end;
            while ((end = buffer.AsSpan(0, filled).IndexOf(EndOfHead)) < 0)
            {
                if (filled >= limits.MaxHeaderBytes)
                    throw new BadRequest(431, "headers_too_large", "The request's headers are too large.");
                int read = await stream.ReadAsync(buffer.AsMemory(filled, limits.MaxHeaderBytes - filled), token)
                    .ConfigureAwait(false);
                if (read == 0)
                    throw CutShort();

                // Only the head is checked, not the start of a body that came with it.
                int headEnd = buffer.AsSpan(0, filled + read).IndexOf(EndOfHead);
                CheckLineEnds(buffer, filled, headEnd < 0 ? filled + read : headEnd + EndOfHead.Length);
                filled += read;
            }

            string head = Encoding.Latin1.GetString(buffer, 0, end);
            var (method, target, headers) = ParseHead(head);
            Callers.Check(method, headers, port);
            int length = BodyLength(headers, limits);
            if (length > 0 && headers.TryGetValue("Expect", out string? expect)
                && expect.Equals("100-continue", StringComparison.OrdinalIgnoreCase))
                await stream.WriteAsync("HTTP/1.1 100 Continue\r\n\r\n"u8.ToArray(), token).ConfigureAwait(false);

            byte[] body = new byte[length];
            int early = Math.Min(length, filled - end - EndOfHead.Length);
            buffer.AsSpan(end + EndOfHead.Length, early).CopyTo(body);
            try
            {
                await stream.ReadExactlyAsync(body.AsMemory(early), token).ConfigureAwait(false);
            }
            catch (EndOfStreamException)
            {
                throw CutShort();
            }

            return new LoopbackRequest(method, target, headers, body);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    // The caller stopped sending, and may still be waiting to read why nothing comes.
    private static BadRequest CutShort() => new("The request ended before it was whole.");

    /// <summary>
    /// Refuses at once a head that holds a NUL, or a line end other than CR LF: the end of such a head would never be
    /// found, and a bare LF is read as a line end by some and not by others.
    /// </summary>
    private static void CheckLineEnds(byte[] buffer, int start, int end)
    {
        for (int i = start; i < end; i++)
        {
            byte previous = i > 0 ? buffer[i - 1] : (byte)0;
            if (buffer[i] == 0 || (buffer[i] == '\n' && previous != '\r') || (previous == '\r' && buffer[i] != '\n'))
                throw new BadRequest("The request's head holds a character that is not taken there.");
        }
    }

    private static (string Method, string Target, Dictionary<string, string> Headers) ParseHead(string head)
    {
        string[] lines = head.Split("\r\n");
        if (lines.Any(line => line.Any(c => c is < ' ' and not '\t' or (char)127)))
            throw new BadRequest("The request's head holds a character that is not taken there.");
        string[] start = lines[0].Split(' ');
        if (start.Length != 3 || start[0].Length == 0 || !start[0].All(char.IsAsciiLetterUpper)
            || !start[1].StartsWith('/') || start[2] is not ("HTTP/1.1" or "HTTP/1.0"))
            throw new BadRequest("The request line cannot be read.");

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (string line in lines.Skip(1))
        {
            int colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon <= 0 || line[..colon].Any(c => c <= ' ' || c >= 127))
                throw new BadRequest("A header cannot be read.");
            string name = line[..colon];
            string value = line[(colon + 1)..].Trim(' ', '\t');
            if (headers.TryGetValue(name, out string? earlier))
            {
                if (SingleHeaders.Contains(name, StringComparer.OrdinalIgnoreCase))
                    throw new BadRequest($"The header {name} is given twice.");
                value = earlier + ", " + value;
            }

            headers[name] = value;
        }

        return (start[0], start[1], headers);
    }

    private static int BodyLength(Dictionary<string, string> headers, ServerLimits limits)
    {
        if (headers.ContainsKey("Transfer-Encoding"))
            throw new BadRequest(411, "length_required", "Only bodies of a declared length are taken.");
        if (!headers.TryGetValue("Content-Length", out string? declared))
            return 0;
        if (declared.Length == 0 || !declared.All(char.IsAsciiDigit)
            || !long.TryParse(declared, NumberStyles.None, CultureInfo.InvariantCulture, out long length))
            throw new BadRequest("The length of the body cannot be read.");
        return length <= limits.MaxBodyBytes
            ? (int)length
            : throw new BadRequest(413, "body_too_large", "The request's body is too large.");
    }
}
