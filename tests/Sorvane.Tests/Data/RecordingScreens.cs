using Sorvane.Data;
using Sorvane.Data.Wallet;
using Sorvane.Game.Stages;

namespace Sorvane.Tests.Data;

/// <summary>Stands in for the screens, and notes in words what the rules asked of them.</summary>
public sealed class RecordingScreens : IGameScreens
{
    /// <summary>The popups and scenes, in order.</summary>
    public List<string> Shown { get; } = [];

    /// <summary>The flights and refreshes, in order.</summary>
    public List<string> Effects { get; } = [];

    /// <summary>What closing the last popup does, or saying yes to it.</summary>
    public Action? Close { get; private set; }

    public void ShowRewards(IReadOnlyList<RewardData> rewards, Action? closeEvent, string titleKey, string descKey)
    {
        Shown.Add(string.Join(", ", rewards.Select(reward => $"{reward.type} {reward.amount}")));
        Close = closeEvent;
    }

    public void ShowNotice(string descKey, Action? closeEvent)
    {
        Shown.Add(descKey);
        Close = closeEvent;
    }

    public void Ask(string titleKey, string descKey, Action yesEvent) => ShowNotice(descKey, yesEvent);

    public void SetLoading(bool isShown) => Effects.Add($"loading {isShown}");

    public void ShowHeartPresent() => Shown.Add("heart present");

    public void ShowHeartShop() => Shown.Add("heart shop");

    public void ShowAdRemoveOffer() => Shown.Add("advert removal");

    public void ShowFlashPack(bool isStep2) => Shown.Add(isStep2 ? "flash pack 2" : "flash pack 1");

    public void PlayStage(MapPacketData stage) => Shown.Add($"stage {stage.gid}");

    public void RestartLobby() => Shown.Add("lobby");

    public void FlyCurrency(CurrencyType currencyType, int amount, Vec2? screenPos) => Effects.Add($"fly {amount} {currencyType}");

    public void RefreshCurrency(CurrencyType currencyType) => Effects.Add($"refresh {currencyType}");

    public void FlyHeart(Vec2 screenPos) => Effects.Add("fly heart");

    public void FlyRankPoints(int amount, Vec2 screenPos) => Effects.Add($"fly {amount} rank points");

    public void SetMusicOn(bool isOn) => Effects.Add($"music {isOn}");
}
