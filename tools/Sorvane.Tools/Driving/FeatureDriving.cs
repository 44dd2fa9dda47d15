using Sorvane.Data;
using Sorvane.Data.Tables;

namespace Sorvane.Tools.Driving;

/// <summary>Brings the timed features to states that would take a player days.</summary>
public static class FeatureDriving
{
    /// <summary>Waits out whatever the lobby opens by itself, and clears it away.</summary>
    public static TestGame SettleLobby(this TestGame game) => game.Wait(2).CloseAllPopups().Wait(0.5f);

    /// <summary>Boots online into a lobby in which every event runs and every offer is open.</summary>
    public static TestGame BootWithEveryFeature(this TestGame game)
    {
        game.GoOnline();
        game.Boot(Saves.AtStage(120, save => save.logData.totalSessionCount = 20)).SettleLobby();
        PlayerDataManager.GetBrislPass().StartBriselPass();
        PlayerDataManager.GetWinterPass().StartBriselPass();
        PlayerDataManager.GetPick().StartPickGame();
        PlayerDataManager.GetPick().GainPickCurrency(3);
        PlayerDataManager.GetLeague().OpenTournamentPack();
        foreach (var window in Enum.GetValues<ShopProductType>().Where(window => window > ShopProductType.shop))
            PlayerDataManager.GetShopData().SetPackageOpenTime(window, timeSec: 9000 * (int)window);
        game.Player.PlayAllEvent();
        return game.SettleLobby();
    }
}
