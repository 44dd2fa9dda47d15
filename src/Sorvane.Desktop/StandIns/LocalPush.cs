using Sorvane.Platform.Hosting;
using Sorvane.Services.Analytics;

namespace Sorvane.Desktop.StandIns;

/// <summary>Remembers the player's choice about push messages and notes it in the journal. No message ever comes.</summary>
sealed class LocalPush(Host host, EventJournal journal) : IPushService
{
    const string StoreKey = "PushRegistration";

    Action<string>? tokenReceived;

    public bool RegistersOnStart { get => host.Store.GetInt(StoreKey) != 0; set => host.Store.SetInt(StoreKey, value ? 1 : 0); }

    public void Listen(Action<string> tokenReceived, Action<PushMessage> messageReceived) => this.tokenReceived = tokenReceived;

    public void RequestToken()
    {
        journal.LogEvent("push_token_requested", []);
        Application.Current.Post(() => tokenReceived?.Invoke(host.Device.DeviceId));
    }

    public void DeleteToken() => journal.LogEvent("push_token_deleted", []);
}
