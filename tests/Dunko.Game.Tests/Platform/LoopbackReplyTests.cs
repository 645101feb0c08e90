/*
 * Checks LoopbackReply.Encode on its own and behind a running LoopbackServer. The theory hands it
 * one unsendable header or content type at a time and expects an InvalidOperationException. The
 * fact serves such a reply over a socket and reads the raw text that the caller gets.
 */
using System.Net.Sockets;
using System.Text;

namespace Dunko.Game.Tests;

/// <summary>The one writer of the loopback servers' answers: no header it writes can end its line or the head.</summary>
public sealed class LoopbackReplyTests
{
    private static readonly LoopbackReply Plain = LoopbackReply.Html(200, "<p>hello</p>");

    /// <summary>
    /// Each row holds a name, a value and a content type, with one of them unsendable. The last two
    /// rows are well formed but name a policy header, once in lower case, so the match on names has
    /// to ignore case.
    /// </summary>
    public static TheoryData<string, string, string> Unsendable => new()
    {
        { "Location", "http://127.0.0.1/cb\r\nSet-Cookie: x=1", "text/html" },
        { "Location", "\r\nSet-Cookie: x=1\r\n\r\n<script>", "text/html" },
        { "Location", "http://127.0.0.1/cb\nSet-Cookie: x=1", "text/html" },
        { "Location", "http://127.0.0.1/cb\rSet-Cookie: x=1", "text/html" },
        { "Location", "http://127.0.0.1/cb\0", "text/html" },
        { "Location", "http://127.0.0.1/caf\u00e9", "text/html" },
        { "Set-Cookie: x=1\r\nLocation", "/", "text/html" },
        { "Two words", "1", "text/html" },
        { "", "1", "text/html" },
        { "Retry-After", "1", "text/html\r\nSet-Cookie: x=1" },
        { "Content-Security-Policy", "default-src *", "text/html" },
        { "referrer-policy", "unsafe-url", "text/html" },
    };

    [Theory]
    [MemberData(nameof(Unsendable))]
    public void A_header_that_could_end_its_line_or_undo_the_policy_is_never_written(string name, string value, string type)
    {
        var reply = new LoopbackReply(303, type, []) { Headers = [new(name, value)] };
        // Only Encode runs inside the assertion: a throw while the reply is being built would fail
        // the test.
        Assert.Throws<InvalidOperationException>(reply.Encode);
    }

    [Fact]
    public async Task A_server_whose_answer_cannot_be_sent_says_500_and_nothing_of_it()
    {
        var bad = Plain with { Headers = [new("Location", "http://127.0.0.1/cb\r\nSet-Cookie: x=1")] };
        using var server = new LoopbackServer((_, _) => Task.FromResult(bad), new ServerLimits());
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        var address = new Uri(server.Address);
        await socket.ConnectAsync("127.0.0.1", address.Port);
        // The request does not ask for the connection to be closed, yet ReadToClose throws a
        // TimeoutException unless the server closes it within five seconds.
        await socket.SendAsync(Encoding.ASCII.GetBytes($"GET / HTTP/1.1\r\nHost: {address.Authority}\r\n\r\n"));
        string answer = await ServiceClient.ReadToClose(socket, TimeSpan.FromSeconds(5));

        Assert.StartsWith("HTTP/1.1 500 ", answer);
        Assert.DoesNotContain("Set-Cookie", answer);
        Assert.DoesNotContain("Location", answer);
        // The leading line break shows that the policy starts a header line of its own, so the
        // fallback answer carries it too.
        Assert.Contains("\r\nContent-Security-Policy: default-src 'none';", answer);
    }
}
