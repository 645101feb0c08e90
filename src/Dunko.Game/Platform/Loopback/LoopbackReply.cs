using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

/// <summary>
/// An answer of a loopback server. Every answer closes its connection, is kept by no cache and carries the pages' content
/// policy, whatever it is: an error read by a browser as a page runs no script and sits in no frame either.
/// </summary>
public sealed record LoopbackReply(int Status, string ContentType, byte[] Body)
{
    // The headers that the writer sets itself, which no reply may set again.
    private static readonly string[] OwnHeaders =
    [
        "Content-Type", "Content-Length", "Connection", "Cache-Control", "Content-Security-Policy", "X-Content-Type-Options",
        "X-Frame-Options", "Referrer-Policy",
    ];

    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    /// <summary>The origin, besides the page's own, that a form on the page may be sent to; none for any other answer.</summary>
    public string? FormTarget { get; init; }

    public static LoopbackReply Json(int status, JsonObject body) =>
        new(status, "application/json", Encoding.UTF8.GetBytes(body.ToJsonString()));

    /// <summary>The account service's refusal: a code for programs and a message for the player.</summary>
    public static LoopbackReply Error(int status, string code, string message) =>
        Json(status, new JsonObject { ["code"] = code, ["message"] = message });

    public static LoopbackReply Html(int status, string page) =>
        new(status, "text/html; charset=utf-8", Encoding.UTF8.GetBytes(page));

    /// <summary>
    /// The answer's bytes. This is the one writer of headers, and it refuses a value that could end its line or the head:
    /// a reply that would carry one is a fault of the server, never something a caller can make it send.
    /// </summary>
    public byte[] Encode()
    {
        var head = new StringBuilder().Append(CultureInfo.InvariantCulture, $"HTTP/1.1 {Status} {Reason(Status)}\r\n");
        Append(head, "Content-Type", ContentType);
        Append(head, "Content-Length", Body.Length.ToString(CultureInfo.InvariantCulture));
        Append(head, "Connection", "close");
        Append(head, "Cache-Control", "no-store");
        Append(head, "Content-Security-Policy", ContentPolicy);
        Append(head, "X-Content-Type-Options", "nosniff");
        Append(head, "X-Frame-Options", "DENY");

        // Under this policy a page's own posts carry its origin, which the server checks, and nothing of its address goes
        // to another one, such as the game's redirect.
        Append(head, "Referrer-Policy", "same-origin");
        foreach (var (name, value) in Headers)
        {
            if (OwnHeaders.Contains(name, StringComparer.OrdinalIgnoreCase))
                throw new InvalidOperationException($"A reply sets its header {name} twice.");
            Append(head, name, value);
        }

        head.Append("\r\n");
        return [.. Encoding.ASCII.GetBytes(head.ToString()), .. Body];
    }

    /// <summary>What a page may load and where it may go: its own font and styles, no script, no frame around it.</summary>
    private string ContentPolicy =>
        "default-src 'none'; style-src 'unsafe-inline'; font-src 'self'; base-uri 'none'; frame-ancestors 'none'; "
        + (FormTarget == null ? "form-action 'self'" : $"form-action 'self' {FormTarget}");

    private static void Append(StringBuilder head, string name, string value)
    {
        if (name.Length == 0 || !name.All(c => c is > ' ' and < (char)127 and not ':'))
            throw new InvalidOperationException("A reply's header has a name that cannot be sent.");
        if (!value.All(c => c is '\t' or (>= ' ' and < (char)127)))
            throw new InvalidOperationException($"The reply's header {name} holds a character that cannot be sent.");
        head.Append(name).Append(": ").Append(value).Append("\r\n");
    }

    private static string Reason(int status) => status switch
    {
        200 => "OK",
        201 => "Created",
        303 => "See Other",
        400 => "Bad Request",
        401 => "Unauthorized",
        403 => "Forbidden",
        404 => "Not Found",
        405 => "Method Not Allowed",
        408 => "Request Timeout",
        409 => "Conflict",
        411 => "Length Required",
        413 => "Content Too Large",
        415 => "Unsupported Media Type",
        421 => "Misdirected Request",
        429 => "Too Many Requests",
        431 => "Request Header Fields Too Large",
        503 => "Service Unavailable",
        _ => status < 500 ? "Refused" : "Error",
    };
}
