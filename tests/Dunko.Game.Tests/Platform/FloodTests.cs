using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Dunko.Game.Tests;

/// <summary>Thousands of malformed and slow requests against the game's own service, while the player signs in.</summary>
public sealed class FloodTests : IDisposable
{
    private const int Malformed = 2000;
    private const int SlowCallers = 150;
    private const int Crowd = 600;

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

    [Fact]
    public async Task A_crowd_of_password_grants_is_turned_away_at_once_and_the_game_signs_in_as_quick_as_alone()
    {
        signIn.LogOut();
        await client.CreateEmailAccount();
        SignInByTheGame();
        TimeSpan alone = Median(SignInByTheGame);

        // Each stranger keeps a password grant for a fresh unknown address in flight, and sends the next when answered, or
        // when turned away once the wait it was given is over: on threads of its own, as another process would, so that it
        // does not hold up the game's own work.
        using var stop = new CancellationTokenSource();
        var answers = new ConcurrentQueue<(int Status, TimeSpan Time, int RetryAfter)>();
        var crowd = Enumerable.Range(0, Crowd).Select(stranger => new Thread(() =>
        {
            for (int n = 0; !stop.IsCancellationRequested; n++)
            {
                var clock = Stopwatch.StartNew();
                string answer = Blocking(PasswordGrant($"stranger{stranger}.{n}@example.com"));
                var retry = Regex.Match(answer, "\r\nRetry-After: ([0-9]+)\r\n");
                int wait = retry.Success ? int.Parse(retry.Groups[1].Value) : 0;
                answers.Enqueue((Status(answer), clock.Elapsed, wait));
                stop.Token.WaitHandle.WaitOne(TimeSpan.FromSeconds(wait));
            }
        }, maxStackSize: 256 * 1024)
        { IsBackground = true }).ToList();
        crowd.ForEach(thread => thread.Start());
        TimeSpan crowded;
        try
        {
            signIn.Settle(() => answers.Count(answer => answer.Status == 503) > Crowd, seconds: 10);
            crowded = Median(SignInByTheGame);
        }
        finally
        {
            await stop.CancelAsync();
            crowd.ForEach(thread => thread.Join());
        }

        var busy = answers.Where(answer => answer.Status == 503).ToList();
        var waits = busy.Select(answer => answer.Time.TotalMilliseconds).Order().ToList();
        int hashed = answers.Count(answer => answer.Status == 401);
        string figures = $"the game signed in in {alone.TotalMilliseconds:F0} ms alone and {crowded.TotalMilliseconds:F0} ms "
            + $"in the crowd; {busy.Count} strangers were turned away, in {waits[waits.Count / 2]:F1} ms at the median and "
            + $"{waits[^1]:F0} ms at the most, and {hashed} hashed";
        Console.WriteLine(figures);
        Assert.Equal(answers.Count, busy.Count + hashed);
        Assert.All(busy, answer => Assert.Equal(1, answer.RetryAfter));
        Assert.True(waits[waits.Count / 2] < alone.TotalMilliseconds / 4, figures);
        Assert.True(crowded < 2 * alone, figures);
    }

    [Fact]
    public async Task Fresh_numbers_that_use_up_all_numbers_codes_leave_the_game_its_own()
    {
        LocalAccountService.Limits = new ServiceLimits { CodesToAllNumbers = 3 };
        signIn.LogOut();
        await client.CreatePhoneAccount();
        string bearer = await client.AnonymousToken();
        var flood = await Task.WhenAll(Enumerable.Range(0, 4).Select(i => client.Json(
            "accounts/v1/phone/verify", $"{{\"phone_number\":\"+4477009{i:D5}\",\"channel\":\"sms\"}}", bearer)));
        Assert.Equal([200, 200, 429, 429], flood.Select(answer => answer.Status).Order());
        Assert.Equal(429, (await client.SendLoginCode()).Status);

        long status = 0;
        LVTrovakAPI.Instance.PhoneLogin(ServiceClient.Phone, PhoneChannelType.SMS, false, (_, answer) => status = answer.responseCode);
        signIn.Settle(() => status != 0, seconds: 5);
        Assert.Equal(200, status);
        Assert.NotNull(client.Service.CodeFor(ServiceClient.Phone));
    }

    /// <summary>The middle of five sign-ins by the game.</summary>
    private static TimeSpan Median(Func<TimeSpan> signIn) =>
        Enumerable.Range(0, 5).Select(_ => signIn()).Order().ElementAt(2);

    private string PasswordGrant(string email)
    {
        string form = $"grant_type=password&username={Uri.EscapeDataString(email)}&password=wrong&scope=x";
        return "POST /auth/v1/token HTTP/1.1\r\nHost: " + client.Host + "\r\nAuthorization: " + SignInGame.BasicHeader
            + "\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: " + form.Length + "\r\n\r\n" + form;
    }

    private static int Status(string answer) =>
        answer.StartsWith("HTTP/1.1 ", StringComparison.Ordinal) ? int.Parse(answer[9..12]) : 0;

    /// <summary>Sends a request on a connection of its own and waits on the thread for the head of its answer.</summary>
    private string Blocking(string request)
    {
        try
        {
            using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 10_000 };
            socket.Connect("127.0.0.1", new Uri(client.Address).Port);
            socket.Send(Encoding.ASCII.GetBytes(request));
            byte[] answer = new byte[4096];
            int filled = 0;
            for (int read; filled < answer.Length && (read = socket.Receive(answer, filled, answer.Length - filled, 0)) > 0;)
                filled += read;
            return Encoding.ASCII.GetString(answer, 0, filled);
        }
        catch (SocketException)
        {
            return "";
        }
    }

    /// <summary>The game's own client asks for the password grant; the time until its answer is handled.</summary>
    private TimeSpan SignInByTheGame()
    {
        long status = 0;
        string? text = null;
        var clock = Stopwatch.StartNew();
        LVTrovakAPI.Instance.NativeLogin(
            ServiceClient.Email, ServiceClient.Password, (_, answer) => (status, text) = (answer.responseCode, answer.text));
        signIn.Settle(() => status != 0, seconds: 13);
        Assert.True(status == 200, $"{status} {text}");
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
