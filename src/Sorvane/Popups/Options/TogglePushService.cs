/*
 * Binds the switch of SettingToggle to FirebaseManager's push state; SetPush can be called without
 * a switch.
 */
using Sorvane.Services.Analytics;

namespace Sorvane.Popups.Options;

public sealed class TogglePushService() : SettingToggle("ui/bell", "Option_Push")
{
    protected override bool IsOn { get => FirebaseManager.IsPushOn; set => SetPush(value); }

    public static void SetPush(bool isOn) => FirebaseManager.SetPush(isOn);
}
