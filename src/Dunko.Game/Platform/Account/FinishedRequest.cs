namespace Dunko.Game.Platform;

/// <summary>What came of one request. It is emptied once its callback has returned.</summary>
public sealed class FinishedRequest : IDisposable
{
    public FinishedRequest(RequestResult result, long responseCode, string? text, string? error)
    {
        this.result = result;
        this.responseCode = responseCode;
        this.text = text;
        this.error = error;
    }

    public RequestResult result { get; private set; }
    public long responseCode { get; private set; }
    public string? text { get; private set; }
    public string? error { get; private set; }
    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        IsDisposed = true;
        text = error = null;
    }
}
