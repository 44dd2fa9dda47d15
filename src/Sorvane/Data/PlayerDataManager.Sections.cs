/*
 * Gives the rest of the program access to the parts of the loaded save. The getters go through
 * Instance.userData, which throws InvalidOperationException until LoadData has run. What they
 * return is the live object, so changing it changes the document that the next SaveData writes. A
 * reference kept across ChageGameData belongs to the replaced document, and changes made to it are
 * not saved.
 */
using Sorvane.Data.Collection;
using Sorvane.Data.Gifts;
using Sorvane.Data.Hearts;
using Sorvane.Data.League;
using Sorvane.Data.Passes;
using Sorvane.Data.PickGame;
using Sorvane.Data.Profile;
using Sorvane.Data.Progress;
using Sorvane.Data.Save;
using Sorvane.Data.Shop;
using Sorvane.Data.Tables;

namespace Sorvane.Data;

// The sections of the live document, and its few plain switches. A cloud copy replaces every section, so fetch them anew for each use.
public sealed partial class PlayerDataManager
{
    public static UserLoginData GetLoginData() => Instance.userData.loginData;

    public static UserDailyGiftData GetDailyGift() => Instance.userData.dailyData;

    public static UserStageData GetStage() => Instance.userData.stageData;

    public static UserSkinData GetSkin() => Instance.userData.skinData;

    public static UserLogData GetLogData() => Instance.userData.logData;

    public static UserMissionData GetMissionData() => Instance.userData.missionData;

    public static UserCollectData GetCollectData() => Instance.userData.harvestData;

    public static UserAdData GetAdData() => Instance.userData.adData;

    public static UserShopData GetShopData() => Instance.userData.shopData;

    public static UserPiggyBankData GetPiggy() => Instance.userData.piggyData;

    public static UserProfileData GetProfileData() => Instance.userData.profileData;

    public static UserZibbyGift GetZibbyGift() => Instance.userData.zibbyGift;

    public static UserSerialClear GetSerialClear() => Instance.userData.serialClear;

    public static UserBriselPass GetBrislPass() => Instance.userData.briselPass;

    public static UserWinterPass GetWinterPass() => Instance.userData.winterPass;

    /// <summary>
    /// Every value other than Brisel leads to the winter pass, so a further pass needs its own
    /// branch.
    /// </summary>
    public static UserBriselPass GetPass(SpecBriselPass.Pass pass) => pass == SpecBriselPass.Pass.Brisel ? GetBrislPass() : GetWinterPass();

    public static UserGoldTournamentData GetLeague() => Instance.userData.leagueData;

    public static UserPickGameData GetPick() => Instance.userData.pickData;

    public static UserStamina GetStaminaData() => Instance.userData.staminaData;

    public bool IsSFXOn() => userData.settingData.SFXOn;

    public bool IsBGMOn() => userData.settingData.BGMOn;

    public void SetSFXOn(bool isOn) => userData.settingData.SFXOn = isOn;

    public void SetBGMOn(bool isOn)
    {
        userData.settingData.BGMOn = isOn;
        // SetSFXOn only stores its value, while this one also passes it to the screens when there
        // are any.
        IGameScreens.Current?.SetMusicOn(isOn);
    }

    public bool IsTileStockDirUp() => false;

    public void GoToRate() => userData.commonData.isRated = true;

    public bool IsRated() => userData.commonData.isRated;

    /// <summary>
    /// Turns false as soon as GoToRate has run, whether or not a rating was given.
    /// </summary>
    public bool CanOpenRatePopup() => !IsRated();

    public bool IsCloudSave() => userData.commonData.isCloudSave;

    public void SetCloudSave()
    {
        userData.commonData.isCloudSave = true;
        // Written at once, while the other switches here wait for the next save.
        SaveData();
    }
}
