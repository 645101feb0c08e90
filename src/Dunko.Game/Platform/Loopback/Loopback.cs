using System.Net;
using System.Net.Sockets;

namespace Dunko.Game.Platform;

/// <summary>What the services on this computer share: a free loopback port, base64url text and the test of an address.</summary>
public static class Loopback
{
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public static string Base64Url(byte[] bytes) =>
        Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    /// <summary>
    /// Whether passwords and the client secret may travel to this web address: over https, or in plain http only to this
    /// computer, where nobody on the way can read them.
    /// </summary>
    public static bool MayCarrySecrets(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));
}
