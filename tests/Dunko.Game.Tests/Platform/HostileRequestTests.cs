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
        { "accounts/v1", 400, "application/x-www-form-urlencoded", "bearer", "email=a%40b.c&password=a+good+password" },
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
        string request = $"POST /{path} HTTP/1.1\r\nHost: x\r\nAuthorization: {authorization}\r\nContent-Type: {type}\r\n"
            + $"Content-Length: {length}\r\n\r\n{body}";
        Assert.Equal(status, await service.Raw(request));
    }

    [Theory]
    [InlineData(400, "HELLO\r\n\r\n")]
    [InlineData(400, "POST /auth/v1/token HTTP/1.1\r\nHost x\r\n\r\n")]
    [InlineData(400, "POST /auth/v1/token HTTP/1.1\r\nContent-Length: twelve\r\n\r\n")]
    [InlineData(400, "POST /auth/v1/token HTTP/1.1\r\nContent-Length: 2\r\nContent-Length: 3\r\n\r\nab")]
    [InlineData(411, "POST /auth/v1/token HTTP/1.1\r\nTransfer-Encoding: chunked\r\n\r\n5\r\nhello\r\n0\r\n\r\n")]
    [InlineData(404, "GET /../../etc/passwd HTTP/1.1\r\n\r\n")]
    public async Task A_malformed_head_is_refused_with_a_4xx_and_its_connection_closed(int status, string request) =>
        Assert.Equal(status, await service.Raw(request));

    [Fact]
    public async Task A_body_or_head_too_large_is_refused_before_it_is_read()
    {
        // 600 MB is declared and never sent: the answer cannot wait for it.
        var clock = Stopwatch.StartNew();
        string large = "POST /auth/v1/token HTTP/1.1\r\nContent-Type: application/x-www-form-urlencoded\r\n"
            + "Content-Length: 629145600\r\n\r\ngrant_type=";
        Assert.Equal(413, await service.Raw(large, within: TimeSpan.FromSeconds(3)));
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), $"413 after {clock.Elapsed}");

        string padding = new('a', 20_000);
        Assert.Equal(431, await service.Raw($"GET /auth/v1/token HTTP/1.1\r\nX-Padding: {padding}\r\n\r\n"));
    }

    [Fact]
    public async Task A_request_sent_slower_than_its_time_limit_is_answered_408_and_closed()
    {
        using var socket = await service.Connect();
        await socket.SendAsync("POST /auth/v1/token HTTP/1.1\r\nContent-Length: 40\r\n\r\ngrant"u8.ToArray());
        var clock = Stopwatch.StartNew();
        string answer = await ServiceUnderTest.ReadToClose(socket, TimeSpan.FromSeconds(4));
        Assert.StartsWith("HTTP/1.1 408 ", answer);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.7, 3);
    }
}
