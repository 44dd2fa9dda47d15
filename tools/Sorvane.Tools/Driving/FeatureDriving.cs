using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Lobby;
using Sorvane.Lobby.Buttons;

namespace Sorvane.Tools.Driving;

/// <summary>The currency bar and the timed features, brought to states that would take a player days.</summary>
public static class FeatureDriving
{
    /// <summary>Opens a popup directly, and waits until its parts have come in.</summary>
    public static TestGame Show(this TestGame game, E_Popup id, float seconds = 2.5f)
    {
        game.Open<Popup>(id);
        return game.Wait(seconds);
    }

    public static TestGame OpenOptions(this TestGame game) => game.Tap<RoundButton>(button => button.Get<ButtonOpenOption>() != null);

    public static TestGame SpendHearts(this TestGame game, int count)
    {
        for (var i = 0; i < count; i++)
            game.Player.UseStamina();
        return game;
    }

    /// <summary>Boots online into a lobby in which every event runs and every offer is open.</summary>
    public static TestGame BootWithEveryFeature(this TestGame game)
    {
        game.GoOnline();
        game.Boot(Saves.AtStage(120, save => save.logData.totalSessionCount = 20)).SkipGreetings();
        PlayerDataManager.GetBrislPass().StartBriselPass();
        PlayerDataManager.GetWinterPass().StartBriselPass();
        PlayerDataManager.GetPick().StartPickGame();
        PlayerDataManager.GetPick().GainPickCurrency(3);
        PlayerDataManager.GetLeague().LoadLeagueMember();
        PlayerDataManager.GetLeague().OpenTournamentPack();
        foreach (var window in Enum.GetValues<ShopProductType>().Where(window => window > ShopProductType.shop))
            PlayerDataManager.GetShopData().SetPackageOpenTime(window, timeSec: 9000 * (int)window);
        return game.GoToPage(LobbyTapType.Shop).GoToPage(LobbyTapType.Home).SkipGreetings();
    }
}
