using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Dunko.Game.Platform;

/// <summary>
/// A small HTTP server on a free port of 127.0.0.1, for the account service inside the game and the web sign-in's redirect.
/// Any process of the computer can reach it, so it trusts no caller: it reads without blocking a thread, within a time and
/// size limit per request and a limit of connections at once; it answers every request, a malformed one with a 4xx, and
/// closes every connection after its answer.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly LoopbackReply Busy = LoopbackReply.Error(503, "busy", "Too many requests at once.");

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<LoopbackRequest, CancellationToken, Task<LoopbackReply>> answer;
    private readonly ServerLimits limits;
    private readonly CancellationTokenSource stopping = new();
    private readonly LinkedList<Connection> connections = [];
    private readonly int port;
    private volatile bool closing;

    public LoopbackServer(Func<LoopbackRequest, CancellationToken, Task<LoopbackReply>> answer, ServerLimits limits)
    {
        this.answer = answer;
        this.limits = limits;
        listener.Start();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        Address = $"http://127.0.0.1:{port}/";
        _ = Task.Run(Accept);
    }

    /// <summary>The base address, ending in "/".</summary>
    public string Address { get; }

    public int OpenConnections
    {
        get
        {
            lock (connections)
                return connections.Count;
        }
    }

    public void Dispose()
    {
        if (stopping.IsCancellationRequested)
            return;
        closing = true;
        stopping.Cancel();
        listener.Stop();
    }

    /// <summary>Takes no more connections, lets those in hand finish within the time given, then ends the rest.</summary>
    public async Task Close(TimeSpan grace)
    {
        closing = true;
        listener.Stop();
        var clock = Stopwatch.StartNew();
        while (OpenConnections > 0 && clock.Elapsed < grace)
            await Task.Delay(10).ConfigureAwait(false);
        Dispose();
    }

    private async Task Accept()
    {
        while (!closing)
        {
            Socket socket;
            try
            {
                socket = await listener.AcceptSocketAsync(stopping.Token).ConfigureAwait(false);
            }
            catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
            catch (SocketException) when (!closing)
            {
                // Out of files for a moment, say: wait rather than spin.
                await Task.Delay(50).ConfigureAwait(false);
                continue;
            }
            catch (SocketException)
            {
                return;
            }

            // While the server is full of requests that are all in hand or only just begun, the next caller waits its turn
            // and those behind it wait in the system's queue of connections: a burst is served, not turned away.
            Connection? connection;
            var waiting = Stopwatch.StartNew();
            while ((connection = Admit(socket)) == null && waiting.Elapsed < limits.RequestTime)
            {
                try
                {
                    await Task.Delay(limits.EvictableAfter / 2, stopping.Token).ConfigureAwait(false);
                }
                catch (OperationCanceledException)
                {
                    socket.Dispose();
                    return;
                }
            }

            if (connection != null)
                _ = Task.Run(() => Serve(connection));
            else
                RefuseAtOnce(socket);
        }
    }

    /// <summary>
    /// Takes the connection in. When the server is full, the oldest connection that is only sending its request, or only
    /// waiting to be closed, makes room once it has had a fair moment, so that a crowd of slow callers cannot keep a quick one
    /// out; when there is none yet, the newcomer is not taken in now.
    /// </summary>
    private Connection? Admit(Socket socket)
    {
        Connection? oldest = null;
        Connection connection;
        lock (connections)
        {
            if (connections.Count >= limits.MaxConnections)
            {
                oldest = connections.FirstOrDefault(candidate => candidate.MayBeCut && !candidate.IsCut);
                if (oldest == null || oldest.Age < limits.EvictableAfter)
                    return null;
                oldest.IsCut = true;
            }

            connection = new Connection(socket, stopping.Token);
            connection.Node = connections.AddLast(connection);
        }

        oldest?.CutShort();
        return connection;
    }

    private static void RefuseAtOnce(Socket socket)
    {
        SendAtOnce(socket, Busy);
        socket.Dispose();
    }

    /// <summary>A short answer that fits the socket's buffer, given without waiting on a caller that is turned away.</summary>
    private static void SendAtOnce(Socket socket, LoopbackReply reply)
    {
        try
        {
            socket.Blocking = false;
            socket.Send(reply.Encode());
            socket.Shutdown(SocketShutdown.Send);
        }
        catch (SocketException)
        {
            // It is closed either way.
        }
    }

    private async Task Serve(Connection connection)
    {
        using var stream = new NetworkStream(connection.Socket, ownsSocket: true);
        try
        {
            var (reply, unread) = await Respond(connection, stream).ConfigureAwait(false);
            if (connection.IsCut)
                SendAtOnce(connection.Socket, Busy);
            else if (reply != null)
                await Send(connection, stream, reply, unread).ConfigureAwait(false);
        }
        catch (Exception error) when (error is OperationCanceledException or IOException or SocketException
            or ObjectDisposedException)
        {
            // A caller that does not take its answer, or that is cut short, loses it.
        }
        finally
        {
            lock (connections)
                connections.Remove(connection.Node!);
            connection.Dispose();
        }
    }

    /// <summary>The answer to the request on the connection, and whether some of the request may still be unread.</summary>
    private async Task<(LoopbackReply? Reply, bool Unread)> Respond(Connection connection, NetworkStream stream)
    {
        try
        {
            using var reading = connection.Within(limits.RequestTime);
            var request = await LoopbackRequest.Read(stream, limits, port, reading.Token).ConfigureAwait(false);
            connection.MayBeCut = false;
            return (await answer(request, stopping.Token).ConfigureAwait(false), false);
        }
        catch (BadRequest refusal)
        {
            return (refusal.Reply, true);
        }
        catch (OperationCanceledException) when (!stopping.IsCancellationRequested && !connection.IsCut)
        {
            return (LoopbackReply.Error(408, "timeout", "The request took too long to send."), true);
        }
        catch (Exception error) when (error is OperationCanceledException or IOException or SocketException
            or ObjectDisposedException or EndOfStreamException)
        {
            // The caller went away, or the server is stopping.
            return (null, false);
        }
        catch (Exception error)
        {
            Log.Error($"A loopback request failed: {error.GetType().Name}: {error.Message}");
            return (LoopbackReply.Error(500, "server_error", "Something went wrong."), false);
        }
    }

    private async Task Send(Connection connection, NetworkStream stream, LoopbackReply reply, bool unread)
    {
        using (var writing = connection.Within(limits.AnswerTime))
            await stream.WriteAsync(Encode(reply), writing.Token).ConfigureAwait(false);
        connection.Socket.Shutdown(SocketShutdown.Send);
        if (!unread)
            return;

        // A refused request may still be arriving. Closing on it would reset the connection before the caller has read
        // the answer, so a little more of it is taken and dropped, never much and never for long, and the connection may
        // make room for a newcomer meanwhile.
        connection.MayBeCut = true;
        using var draining = connection.Within(TimeSpan.FromSeconds(1));
        byte[] sink = new byte[4096];
        for (int taken = 0; taken < 1024 * 1024;)
        {
            int read = await stream.ReadAsync(sink, draining.Token).ConfigureAwait(false);
            if (read == 0)
                return;
            taken += read;
        }
    }

    /// <summary>The reply's bytes, or a plain 500 when it holds what no reply may carry.</summary>
    private static byte[] Encode(LoopbackReply reply)
    {
        try
        {
            return reply.Encode();
        }
        catch (InvalidOperationException error)
        {
            Log.Error($"A loopback reply was not sent: {error.Message}");
            return LoopbackReply.Error(500, "server_error", "Something went wrong.").Encode();
        }
    }

    private sealed class Connection(Socket socket, CancellationToken stopping) : IDisposable
    {
        private readonly long admitted = Stopwatch.GetTimestamp();
        private readonly CancellationTokenSource cut = CancellationTokenSource.CreateLinkedTokenSource(stopping);

        public Socket Socket { get; } = socket;
        public LinkedListNode<Connection>? Node { get; set; }

        /// <summary>Whether it is only sending its request or waiting to be closed, and may be cut short to make room.</summary>
        public volatile bool MayBeCut = true;

        public volatile bool IsCut;

        public TimeSpan Age => Stopwatch.GetElapsedTime(admitted);

        /// <summary>A limit of time for one step, that also ends if the connection is cut short or the server stops.</summary>
        public CancellationTokenSource Within(TimeSpan time)
        {
            var limit = CancellationTokenSource.CreateLinkedTokenSource(cut.Token);
            limit.CancelAfter(time);
            return limit;
        }

        public void CutShort()
        {
            try
            {
                cut.Cancel();
            }
            catch (ObjectDisposedException)
            {
                // It ended by itself meanwhile.
            }
        }

        public void Dispose() => cut.Dispose();
    }
}
