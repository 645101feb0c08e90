using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Dunko.Game.Tests;

/// <summary>Thousands of malformed and slow requests against the game's own service, while the player signs in.</summary>
public sealed class FloodTests : IDisposable
{
    private const int Malformed = 2000;
    private const int SlowCallers = 150;

    private static readonly string[] Faults =
    [
        "POST /auth/v1/token HTTP/1.1\r\nHost: {host}\r\nContent-Type: application/x-www-form-urlencoded\r\n"
            + "Content-Length: 25\r\n\r\ngrant_type=a&grant_type=b",
        "POST /accounts/v1 HTTP/1.1\r\nHost: {host}\r\nAuthorization: {bearer}\r\nContent-Type: application/json\r\n"
            + "Content-Length: 4\r\n\r\nnull",
        "POST /accounts/v1 HTTP/1.1\r\nHost: {host}\r\nAuthorization: {bearer}\r\nContent-Type: application/json\r\n"
            + "Content-Length: 35\r\n\r\n{\"email\":\" \",\"password\":\"12345678\"}",
        "POST /auth/v1/token HTTP/1.1\r\nHost: {host}\r\nContent-Length: 629145600\r\n\r\ngrant_type=",
        "GET /auth/v1/token HTTP/1.1\r\nHost: {host}\r\nX-Padding: " + new string('a', 20_000) + "\r\n\r\n",
        "POST /auth/v1/token HTTP/1.1\r\nHost: {host}\r\nTransfer-Encoding: chunked\r\n\r\n",
        "HELLO\r\n\r\n",
    ];

    private readonly SignInGame signIn = new();
    private readonly ServiceClient client = new();

    public void Dispose() => signIn.Dispose();

    [Fact]
    public async Task A_flood_of_malformed_and_slow_requests_leaves_the_sign_in_quick_and_nothing_behind()
    {
        LocalAccountService.Limits = new ServiceLimits
        {
            Server = new ServerLimits { MaxConnections = 64, RequestTime = TimeSpan.FromSeconds(1) },
        };
        signIn.LogOut();
        await client.CreateEmailAccount();
        string bearer = await client.AnonymousToken();
        TimeSpan usual = SignInByTheGame();
        int files = ServiceClient.OpenFiles;
        long memory = GC.GetTotalMemory(forceFullCollection: true);

        using var stop = new CancellationTokenSource();
        var slow = Task.WhenAll(Enumerable.Range(0, SlowCallers).Select(_ => Task.Run(() => Drip(stop.Token))));

        var faults = Task.Run(() => SendFaults(bearer));
        await Task.Delay(300);
        TimeSpan during = SignInByTheGame();
        int[] statuses = await faults;
        TimeSpan after = SignInByTheGame();
        await stop.CancelAsync();
        int slowRequests = (await slow).Sum();

        Assert.All(statuses, status => Assert.InRange(status, 400, 499));
        Assert.True(slowRequests > SlowCallers, $"only {slowRequests} slow requests were made");
        var quick = usual + TimeSpan.FromSeconds(1);
        Assert.True(during < quick && after < quick, $"a sign-in took {usual}, {during} in the flood and {after} after it");

        signIn.Settle(() => client.Service.OpenConnections == 0, seconds: 5);
        Assert.InRange(ServiceClient.OpenFiles, 0, files + 8);
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true), 0, memory + 16_000_000);

        // And the player signs in through the views as ever.
        SignInGame.ViewOf<LoginView>().NativeLogin();
        signIn.Quiet();
        SignInGame.Controller.OnLoginContinue(ServiceClient.Email);
        SignInGame.Controller.OnEmailLoginClicked(ServiceClient.Password);
        signIn.Settle(() => SignInGame.InGame, seconds: 5);
    }

    /// <summary>The game's own client asks for the password grant; the time until its answer is handled.</summary>
    private TimeSpan SignInByTheGame()
    {
        long status = 0;
        var clock = Stopwatch.StartNew();
        LVTrovakAPI.Instance.NativeLogin(ServiceClient.Email, ServiceClient.Password, (_, answer) => status = answer.responseCode);
        signIn.Settle(() => status != 0, seconds: 13);
        Assert.Equal(200, status);
        return clock.Elapsed;
    }

    private async Task<int[]> SendFaults(string bearer)
    {
        var statuses = new int[Malformed];
        int next = -1;
        await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => Task.Run(async () =>
        {
            for (int i; (i = Interlocked.Increment(ref next)) < Malformed;)
                statuses[i] = await client.Raw(Faults[i % Faults.Length].Replace("{bearer}", bearer, StringComparison.Ordinal));
        })));
        return statuses;
    }

    /// <summary>Sends a request a byte at a time, again and again, until told to stop; says how many it began.</summary>
    private async Task<int> Drip(CancellationToken stop)
    {
        int begun = 0;
        byte[] head = Encoding.ASCII.GetBytes(
            $"POST /auth/v1/token HTTP/1.1\r\nHost: {client.Host}\r\nContent-Length: 1000\r\n\r\n");
        while (!stop.IsCancellationRequested)
        {
            using var socket = await client.Connect();
            begun++;
            try
            {
                await socket.SendAsync(head);
                // Until the service answers or closes: either way it is done with this one.
                while (!stop.IsCancellationRequested && !socket.Poll(0, SelectMode.SelectRead))
                {
                    await socket.SendAsync("a"u8.ToArray());
                    await Task.Delay(200, stop);
                }
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException)
            {
                // Cut off, as a slow caller should be.
            }

            // And back for more, a moment later.
            await Task.Delay(100, CancellationToken.None);
        }

        return begun;
    }
}
