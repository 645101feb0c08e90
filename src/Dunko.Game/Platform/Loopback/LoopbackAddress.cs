using System.Globalization;
using System.Net;

namespace Dunko.Game.Platform;

/// <summary>
/// An http address on this computer, read into its parts and written out again from them alone: what is sent on to it,
/// in a header or a page, is never the text that was given, so nothing given can end a header line or a link.
/// </summary>
public sealed record LoopbackAddress
{
    private LoopbackAddress(string host, int port, string[] segments, IReadOnlyList<(string Name, string Value)> query)
    {
        Host = host;
        Port = port;
        Segments = segments;
        Query = query;
    }

    /// <summary>127.0.0.1 and the rest of its range, "localhost" or "[::1]", as written here.</summary>
    public string Host { get; }

    public int Port { get; }

    /// <summary>The path's segments, decoded.</summary>
    public IReadOnlyList<string> Segments { get; }

    /// <summary>The query's fields, decoded, in their order.</summary>
    public IReadOnlyList<(string Name, string Value)> Query { get; }

    /// <summary>The origin, for a content policy.</summary>
    public string Origin => string.Create(CultureInfo.InvariantCulture, $"http://{Host}:{Port}");

    /// <summary>
    /// The address, or none when it is not an http one on this computer, has a user or a fragment, or holds a space or a
    /// control character anywhere.
    /// </summary>
    public static LoopbackAddress? Parse(string text)
    {
        if (text.Any(c => c <= ' ' || c == (char)127) || text.Contains('#', StringComparison.Ordinal)
            || !Uri.TryCreate(text, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttp
            || uri.UserInfo.Length > 0 || uri.Fragment.Length > 0 || HostOf(uri) is not { } host)
            return null;
        string[] segments = [.. uri.AbsolutePath.TrimStart('/').Split('/').Select(Uri.UnescapeDataString)];
        var query = uri.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .Select(pair => (WebUtility.UrlDecode(pair[0]), pair.Length > 1 ? WebUtility.UrlDecode(pair[1]) : ""))
            .ToList();
        return new LoopbackAddress(host, uri.Port, segments, query);
    }

    /// <summary>The address with these fields added to its query, every part encoded anew.</summary>
    public string With(IEnumerable<(string Name, string Value)> fields)
    {
        string path = "/" + string.Join("/", Segments.Select(Uri.EscapeDataString));
        string[] query =
            [.. Query.Concat(fields).Select(pair => Uri.EscapeDataString(pair.Name) + "=" + Uri.EscapeDataString(pair.Value))];
        return Origin + path + (query.Length > 0 ? "?" + string.Join("&", query) : "");
    }

    public override string ToString() => With([]);

    private static string? HostOf(Uri uri) => uri.HostNameType switch
    {
        UriHostNameType.IPv4 when IPAddress.TryParse(uri.DnsSafeHost, out var address) && IPAddress.IsLoopback(address) =>
            address.ToString(),
        UriHostNameType.IPv6 when IPAddress.TryParse(uri.DnsSafeHost, out var address)
            && address.Equals(IPAddress.IPv6Loopback) => "[::1]",
        UriHostNameType.Dns when uri.Host.Equals("localhost", StringComparison.OrdinalIgnoreCase) => "localhost",
        _ => null,
    };
}
