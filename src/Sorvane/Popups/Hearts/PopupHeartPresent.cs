using Sorvane.Data;

namespace Sorvane.Popups.Hearts;

/// <summary>The free refill, offered once a day to a player who has run out of hearts.</summary>
public sealed partial class PopupHeartPresent : Popup
{
    protected internal override void OnPopupOpen()
    {
        heartCountTxt.Text = $"+{PlayerDataManager.MaxStamina}";
        sparkles.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmBtn.Clicked += OnClickConfirm;
    }

    void OnClickConfirm()
    {
        var hearts = PlayerDataManager.GetStaminaData();
        hearts.AddStamina(hearts.MaxStamina, isMaxCheck: false);
        hearts.AchiveHeartPresent();
        PlayerDataManager.Instance.SaveData();
        OnPopupClose();
    }
}
