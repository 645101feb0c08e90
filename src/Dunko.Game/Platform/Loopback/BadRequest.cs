namespace Dunko.Game.Platform;

/// <summary>A request that is refused for what it is, answered with its status and a message, never a fault.</summary>
public sealed class BadRequest(int status, string code, string message) : Exception(message)
{
    public BadRequest(string message)
        : this(400, "bad_request", message)
    {
    }

    public int Status { get; } = status;
    public string Code { get; } = code;

    public LoopbackReply Reply => LoopbackReply.Error(Status, Code, Message);
}
