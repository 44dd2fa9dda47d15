/*
 * Opens the cloud save behind a loading screen, then leads to PopupGameData. IsCloudSave records
 * whether the login coins have been paid, and the tag that promises them shows only until then.
 */
using Sorvane.Data;
using Sorvane.Data.Options;
using Sorvane.Data.Wallet;
using Sorvane.Lobby.Alarms;
using Sorvane.Services.Cloud;

namespace Sorvane.Lobby.Buttons;

/// <summary>Signs in and leads to the cloud copy of the save. The first time brings coins.</summary>
public sealed class ButtonSaveGame : ActionButton
{
    readonly Node markObj;

    public ButtonSaveGame()
        : base("Lobby_Option_Save_Button_2", Palette.Sky, "icons/cloud_save")
    {
        var rewardCount = new Label(TextStyle.On(Palette.Gold, 36), $"+{OptionDataManager.LoginReward}") { X = 14, MaxWidth = 104 };
        var coin = new Picture("icons/coin") { Anchor = Anchor.Left, Size = 68, X = 10 };
        Add(markObj = new Box(BoxStyle.Tag(Palette.Gold)) { rewardCount, coin }.At(Anchor.TopLeft, 92, 2).Sized(160, 54));
        Add(new Alram_SaveGame().At(Anchor.TopRight, -14, -12));
    }

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// Asked at each showing, since the save may have been linked while the button was hidden.
    /// </summary>
    protected override void OnEnable() => markObj.Active = !Player.IsCloudSave();

    protected override void OnClick()
    {
        base.OnClick();
        Loading.Instance.ShowLoading();
        // Both callbacks must hide the loading screen, or a failed sign-in would leave it up.
        PlatformManager.OpenSave(OnOpenSave, error =>
        {
            Loading.Instance.HideLoading();
            Log.Warning($"Button Open Save Fail: {error}");
        });
    }

    void OnOpenSave()
    {
        // Paying and SetCloudSave belong together: the flag makes the next sign-in skip this
        // block, so the coins come once. The popup opens either way.
        if (!Player.IsCloudSave())
        {
            Player.AchiveCurrency(CurrencyType.Coin, OptionDataManager.LoginReward, EarnedBy.CloudLogin, markObj.WorldPosition);
            Player.SetCloudSave();
            markObj.Active = false;
        }

        Loading.Instance.HideLoading();
        PopupManager.Instance.Open(E_Popup.PopupGameData);
    }
}
