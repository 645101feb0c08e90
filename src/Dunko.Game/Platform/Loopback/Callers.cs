namespace Dunko.Game.Platform;

/// <summary>
/// Who a loopback server answers: requests addressed to it by its own name, from programs, which send no origin, or from
/// its own pages. A web page elsewhere may still send the browser here to look at a page, which reads nothing back and
/// changes nothing, but nothing it sends by itself is taken: not from another site, not from a frame of its own, and not
/// by a name of its own that it has pointed at this computer.
/// </summary>
public static class Callers
{
    /// <summary>Refuses the request, with nothing done, unless it comes from one of these callers.</summary>
    public static void Check(string method, IReadOnlyDictionary<string, string> headers, int port)
    {
        if (headers.GetValueOrDefault("Host") is not { } host)
            throw new BadRequest(400, "no_host", "The request does not say which server it is for.");
        if (!IsOwn(host, port, ""))
            throw new BadRequest(421, "wrong_host", "This server does not answer for that name.");

        // Browsers send the origin of a page with everything but its plain visits; "null" comes from a frame or a file of
        // any site, so it is nobody's.
        if (headers.GetValueOrDefault("Origin") is { } origin && !IsOwn(origin, port, "http://"))
            throw new BadRequest(403, "foreign_origin", "Requests from other web pages are not taken.");

        string site = headers.GetValueOrDefault("Sec-Fetch-Site") ?? "none";
        bool visit = method is "GET" or "HEAD" && headers.GetValueOrDefault("Sec-Fetch-Mode") == "navigate";
        if (site is not ("none" or "same-origin") && !visit)
            throw new BadRequest(403, "foreign_origin", "Requests from other web pages are not taken.");
    }

    private static bool IsOwn(string authority, int port, string scheme) =>
        string.Equals(authority, $"{scheme}127.0.0.1:{port}", StringComparison.Ordinal)
        || string.Equals(authority, $"{scheme}localhost:{port}", StringComparison.OrdinalIgnoreCase);
}
