/*
 * Binds the switch of SettingToggle to the sound state held by PlayerDataManager.
 */
using Sorvane.Data;

namespace Sorvane.Popups.Options;

public sealed class ToggleSFX() : SettingToggle("ui/sound", "Option_Sound")
{
    protected override bool IsOn { get => PlayerDataManager.Instance.IsSFXOn(); set => PlayerDataManager.Instance.SetSFXOn(value); }
}
