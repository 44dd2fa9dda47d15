/*
 * Binds SettingToggle to the music, sound and push settings: each class passes an icon and a text
 * key, and supplies the IsOn property that the base flips on a click and reads to draw the state.
 */
using Sorvane.Data;
using Sorvane.Services.Analytics;

namespace Sorvane.Popups.Options;

public sealed class ToggleBGM() : SettingToggle("ui/music", "Option_Music")
{
    protected override bool IsOn { get => PlayerDataManager.Instance.IsBGMOn(); set => PlayerDataManager.Instance.SetBGMOn(value); }
}

public sealed class ToggleSFX() : SettingToggle("ui/sound", "Option_Sound")
{
    protected override bool IsOn { get => PlayerDataManager.Instance.IsSFXOn(); set => PlayerDataManager.Instance.SetSFXOn(value); }
}

public sealed class TogglePushService() : SettingToggle("ui/bell", "Option_Push")
{
    protected override bool IsOn { get => FirebaseManager.IsPushOn; set => SetPush(value); }

    public static void SetPush(bool isOn) => FirebaseManager.SetPush(isOn);
}
