using Sorvane.Data.Wallet;
using Sorvane.Game.Stages;

namespace Sorvane.Data;

/// <summary>Everything the rules of the save ask of the screens. The running game puts its own into <see cref="Current"/>.</summary>
public interface IGameScreens
{
    /// <summary>The screens of the running application; none where only the rules run.</summary>
    static ref IGameScreens? Current => ref App.Static<IGameScreens?>(null);

    /// <summary>Opens the reward popup for up to five rewards, already granted. An empty key leaves that text empty.</summary>
    void ShowRewards(IReadOnlyList<RewardData> rewards, Action? closeEvent, string titleKey, string descKey);

    void ShowNotice(string descKey, Action? closeEvent);

    /// <summary>Opens the yes/no question. Either button closes it, and yes then runs the action.</summary>
    void Ask(string titleKey, string descKey, Action yesEvent);

    /// <summary>Shows the loading overlay, with its spinner, or hides it.</summary>
    void SetLoading(bool isShown);

    void ShowHeartPresent();

    void ShowHeartShop();

    void ShowAdRemoveOffer();

    void ShowFlashPack(bool isStep2);

    /// <summary>Plays the currency bar's gain effect from a screen point, or from the centre of the screen without one.</summary>
    void FlyCurrency(CurrencyType currencyType, int amount, Vec2? screenPos);

    /// <summary>Makes the currency bar read a total again.</summary>
    void RefreshCurrency(CurrencyType currencyType);

    void FlyHeart(Vec2 screenPos);

    /// <summary>Flies rank points to the lobby's ranking tab, if the lobby is still there.</summary>
    void FlyRankPoints(int amount, Vec2 screenPos);

    void SetMusicOn(bool isOn);

    /// <summary>Hands the stage to the game scene and dissolves to it.</summary>
    void PlayStage(MapPacketData stage);

    /// <summary>Sets the lobby's opening count to 0 and fades to a fresh lobby, after the save was replaced.</summary>
    void RestartLobby();
}
