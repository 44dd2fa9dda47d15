using Sorvane.Data;

namespace Sorvane.Foundation.Widgets;

/// <summary>The account id from the game server. Until there is one, it keeps the text that it was made with.</summary>
public sealed class TextDeviceID(TextStyle style, string text) : Label(style, text)
{
    protected override void OnEnable()
    {
        if (PlayerDataManager.GetProfileData().cId is { Length: > 0 } cId)
            Text = cId;
    }
}
