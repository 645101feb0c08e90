using System.Net;
using System.Net.Sockets;

namespace Dunko.Game.Platform;

/// <summary>What the services on this computer share: a free loopback port, and base64url text.</summary>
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
}
