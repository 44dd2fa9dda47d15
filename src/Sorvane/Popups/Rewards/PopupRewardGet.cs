/*
 * Fills the reward popup and leaves the granting to others. SetPopup raises the currency bar,
 * clears the texts, deals the rewards out to the cards and starts the celebration. A caller that
 * wants a title or text must call SetTitleDesc after SetPopup, which blanks both.
 */
using Sorvane.Data;
using Sorvane.Lobby.CurrencyBar;
using static Sorvane.Data.Texts.LocalizingStringManager;

namespace Sorvane.Popups.Rewards;

/// <summary>Shows rewards that have already been granted.</summary>
public sealed partial class PopupRewardGet : Popup
{
    public PopupRewardGet() => colorBackBlock = Palette.Twilight;

    public IReadOnlyList<RewardData> rewards { get; private set; } = [];

    public void SetPopup(RewardData reward) => SetPopup([reward]);

    public void SetPopup(IReadOnlyList<RewardData> rewards)
    {
        CoinMainUI.Instance.SetLayer(isOverlap: true, isHeartActive: true);
        SetTitleDesc("", "");
        this.rewards = rewards;
        for (var i = 0; i < rewardUIList.Length; i++)
        {
            rewardUIList[i].Active = i < rewards.Count;
            // Past the end of the list this passes null, which SetData ignores: the hidden card
            // keeps its old content until it is used again.
            rewardUIList[i].SetData(rewards.ElementAtOrDefault(i));
        }

        Celebrate();
    }

    /// <summary>
    /// A null or empty key hides its label and skips the lookup.
    /// </summary>
    public void SetTitleDesc(string? titleKey, string? descKey)
    {
        Write(title, titleKey);
        Write(desc, descKey);

        static void Write(Label text, string? key)
        {
            text.Active = !string.IsNullOrEmpty(key);
            SetTextString(text, text.Active ? GetLangValue(key!) : "");
        }
    }

    protected internal override void OnPopupOpen() => SetTitleDesc("", "");

    protected internal override void PlayOpenSound() => SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_box_reward_2);

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmBtn.Clicked += OnPopupClose;
    }
}
