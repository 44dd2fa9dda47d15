/*
 * Fills a mailto link with the localized title, the player's nick and cId and the operating
 * system.
 */
using Sorvane.Data;
using Sorvane.Data.Options;

namespace Sorvane.Lobby.Buttons;

/// <summary>Starts a mail to customer service that says who is writing.</summary>
public sealed class ButtonCS : ButtonAction
{
    const string Rule = "*********************************";

    protected override void OnClick()
    {
        var profile = PlayerDataManager.GetProfileData();
        var subject = Uri.EscapeDataString(LocalizingStringManager.GetLangValue("CS_Title"));
        // Escaped below, or an & in the nickname would end the body early and line breaks would
        // spoil the link.
        var body = $"{Rule}\nNickname: {profile.nick} \ncID : {profile.cId} \nOS: {App.Device.OperatingSystem}\n{Rule}\n";
        Links.Open($"mailto:{OptionDataManager.GetCSEmail}?subject={subject}&body={Uri.EscapeDataString(body)}");
    }
}
