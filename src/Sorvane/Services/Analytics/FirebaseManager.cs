/*
 * Brings up analytics in two stages: Init asks for the notification permission where needed and
 * has the dependencies checked, and only an Available answer leads to Start. Start opens
 * collection, sets the push handlers and, on a first play, turns push on through SetPush. The push
 * choice itself lives in the push service, and IsPushOn reads it from there.
 */
using Sorvane.Data;
using Sorvane.Services.Phone;

namespace Sorvane.Services.Analytics;

/// <summary>Starts analytics and push messages, and keeps the player's choice about the latter.</summary>
public static class FirebaseManager
{
    const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";
    const int LastApiLevelWithoutPermission = 32;

    static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    public static ref DependencyStatus dependencyStatus => ref App.Static(DependencyStatus.Unavailable);
    public static ref bool isStarted => ref App.Static(false);

    public static bool IsPushOn => Push.RegistersOnStart;

    static IPushService Push => App.Service<IPushService>();

    public static void Init()
    {
        var system = App.Service<IPhoneSystem>();
        // "13 / API-33" splits at the hyphen and yields 33, above 32, so the permission is
        // requested if missing. A text without a hyphen yields 0 and asks nothing. The code goes
        // on without waiting for the player's answer.
        if (ReadApiLevel(App.Device.OperatingSystem) > LastApiLevelWithoutPermission && !system.HasPermission(NotificationPermission))
            system.RequestPermission(NotificationPermission);

        var analytics = App.Service<IAnalyticsService>();
        analytics.CheckDependencies(status =>
        {
            dependencyStatus = status;
            if (status == DependencyStatus.Available)
                Start(analytics);
            else
                Log.Error($"The analytics service cannot start: {status}");
        });
    }

    public static void SetPush(bool isOn)
    {
        Log.Info($"Push registration: {IsPushOn}");
        // An unchanged choice ends here, so a token is requested or deleted only when the setting
        // really flips.
        if (IsPushOn == isOn)
        {
            Log.Info("Push registration is set that way already.");
            return;
        }

        Push.RegistersOnStart = isOn;
        if (isOn)
            Push.RequestToken();
        else
            Push.DeleteToken();
    }

    static void Start(IAnalyticsService analytics)
    {
        analytics.StartCollecting(App.Device.DeviceId, SessionTimeout);
        analytics.SetUserProperty("sign_up_method", "Google");
        analytics.LogEvent("login", []);

        // Whoever has the token can address this device, so the log only says that it came.
        Push.Listen(_ => Log.Info("Push token received."), OnMessage);
        isStarted = true;
        // Comes after Listen, so that the token SetPush may request finds its handler in place.
        if (PlayerDataManager.Instance.IsFirstPlay())
            SetPush(true);
    }

    static void OnMessage(PushMessage message)
    {
        // A message without a notification part is dropped without a log line.
        if (message.Notification is { } notification)
            Log.Info($"Push message from {message.Sender}: {notification.Title}: {notification.Body}");
    }

    /// <summary>A phone's description of itself ends as in "13 / API-33". Any other text gives 0 or a number of no consequence.</summary>
    static int ReadApiLevel(string system) =>
        system.Split('-', 2) is [_, { Length: >= 2 } rest] && int.TryParse(rest[..2], out var level) ? level : 0;
}
