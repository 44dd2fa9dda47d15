namespace Sorvane.Services.Analytics;

public sealed record PushMessage(string Sender, PushNotification? Notification);

public sealed record PushNotification(string Title, string Body);

/// <summary>The outside service that delivers push messages. The host supplies it; it calls back on the main thread.</summary>
public interface IPushService
{
    /// <summary>Whether the device registers for messages at start. The service remembers it between runs.</summary>
    bool RegistersOnStart { get; set; }

    /// <summary>Replaces the handlers of a received token and a received message.</summary>
    void Listen(Action<string> tokenReceived, Action<PushMessage> messageReceived);

    void RequestToken();

    void DeleteToken();
}
