namespace Sorvane.Data.Save;

/// <summary>The player's sound switches.</summary>
public sealed class UserSettingData
{
    public bool SFXOn = true;
    public bool BGMOn = true;
}
