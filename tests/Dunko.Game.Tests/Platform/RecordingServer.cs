/*
 * Listens on a free loopback port from construction until Dispose. The accept loop hands each
 * request to a task of its own, which records it, asks Answer what to say, waits out the delay and
 * writes the reply. Tests set Answer and read Requests from their own thread, so the list is
 * shared under a lock. Until a test sets Answer, requests get an empty 404.
 */
using System.Net;
using System.Text;

namespace Dunko.Game.Tests;

/// <summary>An account service for tests: it writes down every request and answers as the test says.</summary>
public sealed class RecordingServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly List<Recorded> requests = [];

    public RecordingServer()
    {
        Address = $"http://127.0.0.1:{Loopback.FreePort()}/";
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Serve();
    }

    public string Address { get; }

    /// <summary>Answers a request: status, body and a delay in milliseconds.</summary>
    public Func<Recorded, (int Status, string Body, int Delay)> Answer { get; set; } = _ => (404, "", 0);

    public IReadOnlyList<Recorded> Requests
    {
        get
        {
            // The copy is made under the lock, so a test can go through it while later requests
            // are still being added.
            lock (requests)
                return [.. requests];
        }
    }

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception)
            {
                // Closing the listener makes the pending wait throw, which is how Dispose ends
                // this loop.
                return;
            }

            // Not awaited, so a delayed answer does not hold up the next request. Requests that
            // overlap may therefore be recorded in another order than they arrived, and Answer may
            // run on several threads at once.
            _ = Task.Run(async () =>
            {
                using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
                var asked = context.Request;
                var request = new Recorded(
                    asked.HttpMethod, asked.Url!.PathAndQuery.TrimStart('/'), asked.Headers["Authorization"], asked.ContentType,
                    await reader.ReadToEndAsync(), asked.Headers.AllKeys.OfType<string>().ToArray());
                // Recorded before the answer is made, so a client that has its answer can count on
                // finding its request in the list.
                lock (requests)
                    requests.Add(request);
                var (status, body, delay) = Answer(request);
                await Task.Delay(delay);
                try
                {
                    byte[] bytes = Encoding.UTF8.GetBytes(body);
                    context.Response.StatusCode = status;
                    context.Response.OutputStream.Write(bytes);
                    context.Response.Close();
                }
                catch (Exception)
                {
                    // The client gave up first.
                }
            });
        }
    }

    public sealed record Recorded(
        string Method, string Path, string? Authorization, string? ContentType, string Body, string[] HeaderNames);
}
