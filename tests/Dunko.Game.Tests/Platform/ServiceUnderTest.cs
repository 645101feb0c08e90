using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json.Nodes;

namespace Dunko.Game.Tests;

/// <summary>
/// The account service inside the game on its own, with limits of the test's choosing, reached over loopback HTTP as any
/// process of the computer could reach it.
/// </summary>
public sealed class ServiceUnderTest : ServiceClient, IDisposable
{
    public ServiceUnderTest(ServiceLimits? limits = null)
    {
        DataFolder = Directory.CreateTempSubdirectory("dunko-service-").FullName;
        Runtime.Boot(new RuntimeOptions { ContentFolder = FindContent(), DataFolder = DataFolder });
        LocalAccountService.Limits = limits ?? new ServiceLimits();
        LocalAccountService.Start(
            new LVTrovakAPIConfig { androidClientId = "dunko-desktop", androidSecret = "dunko-desktop-local" });
    }

    public string DataFolder { get; }

    public void Dispose()
    {
        Runtime.Shutdown();
        Directory.Delete(DataFolder, recursive: true);
    }

    private static string FindContent([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "..", "..", "..", "..", "content"));
}

/// <summary>A caller of the service that is running, in the game or on its own.</summary>
public class ServiceClient
{
    public const string Email = "ann@example.com";
    public const string Password = "a good password";
    public const string Phone = "+447700900456";

    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
    {
        Timeout = TimeSpan.FromSeconds(10),
    };

    public LocalAccountService Service => LocalAccountService.Running!;
    public string Address => Service.Address;

    public Task<(int Status, string Body)> Form(string path, string body, string? authorization = SignInGame.BasicHeader) =>
        Post(path, new StringContent(body, Encoding.UTF8, "application/x-www-form-urlencoded"), authorization);

    public Task<(int Status, string Body)> Json(string path, string body, string? authorization, bool asTheGame = false) =>
        Post(path, new StringContent(body, Encoding.UTF8, "application/json"), authorization, asTheGame);

    public Task<(int Status, string Body)> SignIn(string email = Email, string password = Password) =>
        Form("auth/v1/token", $"grant_type=password&username={Uri.EscapeDataString(email)}"
            + $"&password={Uri.EscapeDataString(password)}&scope=offline_access%2Caccount%3Aread");

    public Task<(int Status, string Body)> SendLoginCode(string phone = Phone) =>
        Json("auth/v1/phone/verify", $"{{\"phone_number\":\"{phone}\",\"channel\":\"sms\"}}", SignInGame.BasicHeader);

    public Task<(int Status, string Body)> PhoneGrant(string code, string phone = Phone) => Form(
        "auth/v1/token", $"grant_type=phone&scope=x&phone_number={Uri.EscapeDataString(phone)}&verification_code={code}");

    public async Task<string> AnonymousToken()
    {
        var (_, body) = await Form("auth/v1/token", "grant_type=client_id&scope=offline_access%2Caccount%3Aread");
        return "Bearer " + (string)JsonNode.Parse(body)!["access_token"]!;
    }

    public async Task CreateEmailAccount(string email = Email, string password = Password)
    {
        var (status, body) = await Json(
            "accounts/v1", $"{{\"email\":\"{email}\",\"password\":\"{password}\",\"maturity_rating\":\"M2\"}}",
            await AnonymousToken());
        Assert.True(status == 201, body);
    }

    public async Task CreatePhoneAccount(string phone = Phone)
    {
        string bearer = await AnonymousToken();
        await Json("accounts/v1/phone/verify", $"{{\"phone_number\":\"{phone}\",\"channel\":\"sms\"}}", bearer);
        string code = Service.CodeFor(phone)!;
        var (status, body) = await Json("accounts/v2", $"{{\"phone_number\":\"{phone}\",\"verification_code\":\"{code}\"}}", bearer);
        Assert.True(status == 201, body);
    }

    /// <summary>The service's own name, as a request's Host header gives it.</summary>
    public string Host => new Uri(Address).Authority;

    /// <summary>
    /// Sends bytes as they stand, "{host}" for the service's own name, on a connection of its own and reads until the
    /// server closes it: the status of the answer, or 0 when it closed without one. A server that keeps the connection open
    /// fails the test.
    /// </summary>
    public async Task<int> Raw(string request, TimeSpan? within = null) => Status(await RawAnswer(request, within));

    /// <summary>
    /// The whole answer to bytes sent as <see cref="Raw"/> sends them; with <paramref name="halfClose"/>, the caller then
    /// shuts its sending side, as a program does that has nothing more to send.
    /// </summary>
    public async Task<string> RawAnswer(string request, TimeSpan? within = null, bool halfClose = false)
    {
        using var socket = await Connect();
        await socket.SendAsync(Encoding.UTF8.GetBytes(request.Replace("{host}", Host, StringComparison.Ordinal)));
        if (halfClose)
            socket.Shutdown(SocketShutdown.Send);
        return await ReadToClose(socket, within ?? TimeSpan.FromSeconds(5));
    }

    public static int Status(string answer) =>
        answer.StartsWith("HTTP/1.1 ", StringComparison.Ordinal) ? int.Parse(answer[9..12]) : 0;

    public async Task<Socket> Connect()
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync("127.0.0.1", new Uri(Address).Port);
        return socket;
    }

    public static async Task<string> ReadToClose(Socket socket, TimeSpan within)
    {
        using var limit = new CancellationTokenSource(within);
        var answer = new MemoryStream();
        byte[] buffer = new byte[4096];
        try
        {
            int read;
            while ((read = await socket.ReceiveAsync(buffer, limit.Token)) > 0)
                answer.Write(buffer, 0, read);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException("The service kept the connection open.");
        }
        catch (SocketException)
        {
            // Reset after the answer: what came before it counts.
        }

        return Encoding.UTF8.GetString(answer.ToArray());
    }

    public static int OpenFiles => Directory.GetFiles("/proc/self/fd").Length;

    public static async Task<TimeSpan> Time(Func<Task> work)
    {
        var clock = Stopwatch.StartNew();
        await work();
        return clock.Elapsed;
    }

    private async Task<(int Status, string Body)> Post(
        string path, HttpContent content, string? authorization, bool asTheGame = false)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Address + path) { Content = content };
        if (authorization != null)
            request.Headers.TryAddWithoutValidation("Authorization", authorization);
        if (asTheGame)
            request.Headers.Add(LocalAccountService.GameHeader, Service.GameKey);
        using var response = await Http.SendAsync(request);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
