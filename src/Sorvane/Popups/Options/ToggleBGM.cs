/*
 * Binds the switch of SettingToggle to the music state held by PlayerDataManager.
 */
using Sorvane.Data;

namespace Sorvane.Popups.Options;

public sealed class ToggleBGM() : SettingToggle("ui/music", "Option_Music")
{
    protected override bool IsOn { get => PlayerDataManager.Instance.IsBGMOn(); set => PlayerDataManager.Instance.SetBGMOn(value); }
}
