using System.Text;
using Sorvane.Platform.Routines;

namespace Sorvane.Platform.Net;

/// <summary>A request on its way. A routine can yield it; it ends on the main thread, on a later frame.</summary>
public sealed class HttpCall : IWait
{
    Action<HttpCall>? completed;

    public bool IsDone { get; private set; }
    public bool Succeeded => IsDone && Error == null;

    /// <summary>Why it failed: no connection, a time-out or a status that is no success.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
    public long DownloadedBytes { get; internal set; }

    public HttpCall Then(Action<HttpCall> action)
    {
        completed += action;
        return this;
    }

    internal void Complete(byte[] bytes, string? error)
    {
        (Bytes, Error, IsDone) = (bytes, error, true);

        // A call that is kept after its end, as the last one of a kind often is, must not keep its callers alive.
        var callbacks = completed;
        completed = null;
        callbacks?.Invoke(this);
    }
}
