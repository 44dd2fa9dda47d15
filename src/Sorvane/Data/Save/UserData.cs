using Sorvane.Data.Collection;
using Sorvane.Data.Gifts;
using Sorvane.Data.Hearts;
using Sorvane.Data.League;
using Sorvane.Data.Passes;
using Sorvane.Data.PickGame;
using Sorvane.Data.Profile;
using Sorvane.Data.Progress;
using Sorvane.Data.Shop;
using Sorvane.Data.Wallet;
using Sorvane.Foundation.Records;

namespace Sorvane.Data.Save;

/// <summary>
/// The player's whole progress. Here and in every section the public fields are what is stored, under their own names and in
/// their order; properties and private fields last only for the run. A date that is null has not been set yet.
/// </summary>
public sealed class UserData(DateTime createdAt)
{
    public UserCommonData commonData = new();
    public UserDailyGiftData dailyData = new();
    public UserSettingData settingData = new();
    public UserLoginData loginData = new();
    public UserStageData stageData = new();
    public UserSkinData skinData = new();
    public UserLogData logData = new();
    public UserStamina staminaData = new(createdAt);
    public UserMissionData missionData = new();
    public UserCollectData harvestData = new();
    public UserAdData adData = new();
    public UserShopData shopData = new();
    public UserPiggyBankData piggyData = new();
    public UserProfileData profileData = new();
    public UserZibbyGift zibbyGift = new();
    public UserSerialClear serialClear = new();
    public UserBriselPass briselPass = new();
    public UserWinterPass winterPass = new();
    public UserGoldTournamentData leagueData = new();
    public UserPickGameData pickData = new();

    public UserData() : this(App.UtcNow)
    {
    }

    /// <summary>Puts in what a new player starts with.</summary>
    public void FirstPlay()
    {
        skinData.CheckDefalutTileSet();
        staminaData.FirstPlay();
        harvestData.collectTime = ObscureDateTime.UtcNow();
        commonData.FirstPlay();
        profileData.nick = TextFilter.RandomGuestId();
        profileData.frameId = 0;
        adData.adRewardCoinTime = SerializableDateTime.UtcNow();
        piggyData.buyCount = 0;
        piggyData.nowStackCoin = 0;
        shopData.lackCoinRewardTime = ObscureDateTime.UtcNow();
        dailyData.giftTime = SerializableDateTime.UtcNow();
        briselPass.FirstPlay();
        winterPass.FirstPlay();
    }
}
