using Sorvane.Services.Network.Messages;

namespace Sorvane.Services.Network;

// The server's clock: its last answer, carried forward by game time so that changing the device's clock does not move it.
public sealed partial class NetworkManager
{
    static readonly TimeSpan LongestStall = TimeSpan.FromSeconds(30);

    long serverTimeLong;
    double answeredAt;
    DateTime lastFrameTime;
    bool wasInBackground;

    /// <summary>The time, in UTC, that events are measured against. It is the device's until the server has answered.</summary>
    public static DateTime ServerTime => Instance is { serverTimeLong: > 0 } network
        ? DateTime.UnixEpoch.AddMilliseconds(network.serverTimeLong).AddSeconds(network.localTick)
        : App.UtcNow;

    double localTick => Time.Now - answeredAt;

    public static bool IsRemainTime(DateTime dateTime) => dateTime > ServerTime;

    /// <summary>What the server's clock will show when the device's shows this, for a countdown to a time that the device keeps.</summary>
    public static DateTime ToServerTime(DateTime deviceUtc) => ServerTime + (deviceUtc - App.UtcNow);

    public void RequestServerTime(Action? endEvent = null)
    {
        if (IsNotInternet || IsNetworkError())
            return;

        Web.Send<Res_Time>(new Req_Time(), reply =>
        {
            (serverTimeLong, answeredAt) = (reply.time, Time.Now);
            endEvent?.Invoke();
        });
    }

    // Game time stands still in the background. The resume that comes at start-up follows no absence, and asks for nothing.
    protected override void OnApplicationPause(bool paused)
    {
        if (wasInBackground && !paused)
            RequestServerTime();
        (wasInBackground, lastFrameTime) = (paused, App.UtcNow);
    }

    // Game time also misses the hours that a computer sleeps with the window open, and nothing announces those.
    protected override void OnUpdate()
    {
        var now = App.UtcNow;
        if (serverTimeLong > 0 && now - lastFrameTime > LongestStall)
            RequestServerTime();
        lastFrameTime = now;
    }
}
