using System.Diagnostics;
using System.Text;

namespace Dunko.Game.Tests;

/// <summary>The service inside the game under requests that any process of the computer could send it.</summary>
public sealed class HostileRequestTests : IDisposable
{
    private static readonly ServerLimits Quick = new() { RequestTime = TimeSpan.FromSeconds(1), MaxConnections = 16 };

    private readonly ServiceUnderTest service = new(new ServiceLimits { Server = Quick });

    public void Dispose() => service.Dispose();

    public static TheoryData<string, int, string, string, string> Bodies => new()
    {
        { "auth/v1/token", 400, "application/x-www-form-urlencoded", "basic", "grant_type=a&grant_type=b" },
        { "auth/v1/token", 400, "application/x-www-form-urlencoded", "basic", "grant_type=phone&phone_number=%2B44&phone_number=1" },
        { "accounts/v1", 400, "application/json", "bearer", "null" },
        { "accounts/v1", 400, "application/json", "bearer", "[]" },
        { "accounts/v1", 400, "application/json", "bearer", "{" },
        { "accounts/v1", 400, "application/json", "bearer", """{"email":"","password":"a good password","maturity_rating":"M2"}""" },
        { "accounts/v1", 400, "application/json", "bearer", """{"email":"   ","password":"a good password","maturity_rating":"M2"}""" },
        { "accounts/v1", 400, "application/json", "bearer", """{"email":7,"password":"a good password"}""" },
        { "accounts/v1", 400, "application/json", "bearer", """{"email":"a@b.c","email":"d@e.f","password":"a good password"}""" },
        { "accounts/v1", 415, "application/x-www-form-urlencoded", "bearer", "email=a%40b.c&password=a+good+password" },
        { "accounts/v1", 401, "application/json", "Bearer a.b.c", """{"email":"a@b.c","password":"a good password"}""" },
        { "accounts/v1/phone/verify", 400, "application/json", "bearer", """{"phone_number":"+447700900456","channel":"pigeon"}""" },
        { "accounts/v2", 400, "application/json", "bearer", """{"phone_number":null,"verification_code":"123456"}""" },
        { "auth/v1/phone/verify", 400, "application/json", "basic", "{\"phone_number\":\"+44\"" },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public async Task A_malformed_body_is_refused_with_a_4xx_and_its_connection_closed(
        string path, int status, string type, string authorization, string body)
    {
        authorization = authorization switch
        {
            "basic" => SignInGame.BasicHeader,
            "bearer" => await service.AnonymousToken(),
            _ => authorization,
        };
        int length = Encoding.UTF8.GetByteCount(body);
        string request = $"POST /{path} HTTP/1.1\r\nHost: {{host}}\r\nAuthorization: {authorization}\r\n"
            + $"Content-Type: {type}\r\n"
            + $"Content-Length: {length}\r\n\r\n{body}";
        Assert.Equal(status, await service.Raw(request));
    }

    [Theory]
    [InlineData(400, "HELLO\r\n\r\n")]
    [InlineData(400, "POST /auth/v1/token HTTP/1.1\r\nHost x\r\n\r\n")]
    [InlineData(400, "POST /auth/v1/token HTTP/1.1\r\nHost: {host}\r\nContent-Length: twelve\r\n\r\n")]
    [InlineData(400, "POST /auth/v1/token HTTP/1.1\r\nHost: {host}\r\nContent-Length: 2\r\nContent-Length: 3\r\n\r\nab")]
    [InlineData(411, "POST /auth/v1/token HTTP/1.1\r\nHost: {host}\r\nTransfer-Encoding: chunked\r\n\r\n5\r\nhello\r\n0\r\n\r\n")]
    [InlineData(404, "GET /../../etc/passwd HTTP/1.1\r\nHost: {host}\r\n\r\n")]
    public async Task A_malformed_head_is_refused_with_a_4xx_and_its_connection_closed(int status, string request) =>
        Assert.Equal(status, await service.Raw(request));

    [Theory]
    [InlineData(true, "POST /auth/v1/token HTTP/1.1\r\nHost: {host}\r\nContent-Le")]
    [InlineData(true, "POST /auth/v1/token HTTP/1.1\r\nHost: {host}\r\nContent-Length: 40\r\n\r\ngrant_type=")]
    [InlineData(true, "")]
    [InlineData(false, "GET /sign-in/font.ttf HTTP/1.1\nHost: {host}\n\n")]
    [InlineData(false, "GET /sign-in/font.ttf HTTP/1.1\r\nHost: {host}\nX-Other: 1\r\n\r\n")]
    [InlineData(false, "GET /sign-in/font.ttf HTTP/1.1\r\nHost: {host}\r\nX-Other: a\nb\r\n")]
    [InlineData(false, "GET /sign-in/font.ttf HTTP/1.1\r\nHost: {host}\r\nX-Other: a\rb")]
    [InlineData(false, "GET /sign-in/font.ttf HTTP/1.1\r\nHost: {host}\r\nX-Other: a\0b")]
    [InlineData(false, "GET /sign-in/font.ttf HTTP/1.1\r\nHost: {host}\r\nX-Other: a\u0001b\r\n\r\n")]
    public async Task A_request_cut_short_or_with_other_line_ends_or_controls_is_answered_400_at_once(
        bool halfClose, string request)
    {
        var clock = Stopwatch.StartNew();
        Assert.Equal(400, ServiceClient.Status(await service.RawAnswer(request, halfClose: halfClose)));
        Assert.True(clock.Elapsed < TimeSpan.FromMilliseconds(500), $"400 after {clock.Elapsed}");
    }

    [Theory]
    [InlineData(200, "127.0.0.1:{port}")]
    [InlineData(200, "localhost:{port}")]
    [InlineData(200, "LocalHost:{port}")]
    [InlineData(421, "rebind.evil.example:{port}")]
    [InlineData(421, "127.0.0.1")]
    [InlineData(421, "127.0.0.1:1{port}")]
    [InlineData(421, "127.0.0.2:{port}")]
    [InlineData(421, "[::1]:{port}")]
    [InlineData(421, "127.0.0.1:{port}.evil.example")]
    [InlineData(421, "")]
    [InlineData(400, null)]
    public async Task Only_requests_for_the_services_own_name_are_served(int status, string? host)
    {
        string line = host == null ? "" : $"Host: {host.Replace("{port}", new Uri(service.Address).Port.ToString())}\r\n";
        Assert.Equal(status, await service.Raw($"GET /{WebPage.FontPath} HTTP/1.1\r\n{line}\r\n"));
    }

    [Fact]
    public async Task A_body_or_head_too_large_is_refused_before_it_is_read()
    {
        // 600 MB is declared and never sent: the answer cannot wait for it.
        var clock = Stopwatch.StartNew();
        string large = "POST /auth/v1/token HTTP/1.1\r\nHost: {host}\r\nContent-Type: application/x-www-form-urlencoded\r\n"
            + "Content-Length: 629145600\r\n\r\ngrant_type=";
        Assert.Equal(413, await service.Raw(large, within: TimeSpan.FromSeconds(3)));
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), $"413 after {clock.Elapsed}");

        string padding = new('a', 20_000);
        Assert.Equal(431, await service.Raw($"GET /auth/v1/token HTTP/1.1\r\nHost: {{host}}\r\nX-Padding: {padding}\r\n\r\n"));
    }

    [Fact]
    public async Task A_request_sent_slower_than_its_time_limit_is_answered_408_and_closed()
    {
        using var socket = await service.Connect();
        await socket.SendAsync(Encoding.ASCII.GetBytes(
            $"POST /auth/v1/token HTTP/1.1\r\nHost: {service.Host}\r\nContent-Length: 40\r\n\r\ngrant"));
        var clock = Stopwatch.StartNew();
        string answer = await ServiceUnderTest.ReadToClose(socket, TimeSpan.FromSeconds(4));
        Assert.StartsWith("HTTP/1.1 408 ", answer);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.7, 3);
    }
}
