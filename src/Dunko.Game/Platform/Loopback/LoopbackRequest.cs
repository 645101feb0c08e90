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
    private static readonly string[] SingleHeaders = ["Authorization", "Content-Length", "Content-Type", "Host"];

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

    public static async Task<LoopbackRequest> Read(Stream stream, ServerLimits limits, CancellationToken token)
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
                    throw new EndOfStreamException();
                filled += read;
            }

            string head = Encoding.Latin1.GetString(buffer, 0, end);
            var (method, target, headers) = ParseHead(head);
            int length = BodyLength(headers, limits);
            if (length > 0 && headers.TryGetValue("Expect", out string? expect)
                && expect.Equals("100-continue", StringComparison.OrdinalIgnoreCase))
                await stream.WriteAsync("HTTP/1.1 100 Continue\r\n\r\n"u8.ToArray(), token).ConfigureAwait(false);

            byte[] body = new byte[length];
            int early = Math.Min(length, filled - end - EndOfHead.Length);
            buffer.AsSpan(end + EndOfHead.Length, early).CopyTo(body);
            await stream.ReadExactlyAsync(body.AsMemory(early), token).ConfigureAwait(false);
            return new LoopbackRequest(method, target, headers, body);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private static (string Method, string Target, Dictionary<string, string> Headers) ParseHead(string head)
    {
        string[] lines = head.Split("\r\n");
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
