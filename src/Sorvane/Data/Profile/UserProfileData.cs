/*
 * Grants photos and frames by comparing the table's rows with the player's progress, and keeps the
 * earned ids in two lists. Progress calls such as ClearStage and the catch-up in InitProfile both
 * go through Grant, which skips what is owned and ends in Add, where the alert is set and the
 * event raised. Reading frameId can start that catch-up, so the getter may change the lists. The
 * nick, photo and frame in use live in profileData.
 */
using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Records;
using Sorvane.Services.Network;
using EventType = Sorvane.Data.PlayerDataManager.EventType;

namespace Sorvane.Data.Profile;

/// <summary>The player's public profile, the photos and frames earned for it, and the account it belongs to.</summary>
public sealed class UserProfileData
{
    const int NoFrame = -1;

    public ProfileData profileData = new();
    public List<int> achiveProfilePhoto = [];
    public List<int> achiveProfileFrame = [];
    public SerializableDateTime? changeTime;

    /// <summary>A new photo or frame awaits the player's attention.</summary>
    public bool isAlram;
    public string cId = "";
    public bool isProfileSet;

    public string nick
    {
        get => profileData.nick;
        set => profileData.nick = value;
    }

    public int profileId
    {
        get => profileData.profileId;
        set => profileData.profileId = value;
    }

    public int frameId
    {
        get
        {
            if (profileData.frameId == NoFrame)
                InitProfile();
            return profileData.frameId;
        }
        set => profileData.frameId = value;
    }

    public bool IsAchivePhoto(int id) => achiveProfilePhoto.Contains(id);

    public bool IsAchiveFrame(int id) => achiveProfileFrame.Contains(id);

    /// <summary>
    /// A row without a condition counts as owned though its id need not be in either list, so Grant
    /// passes over it and raises no alert.
    /// </summary>
    public bool IsAchiveSpecProfile(SpecProfile specProfile) =>
        specProfile.profileCondition == ProfileConditionType.None
        || (specProfile.profileType == ProfileType.Photo ? IsAchivePhoto(specProfile.id) : IsAchiveFrame(specProfile.id));

    public void AchivePhoto(int id)
    {
        if (!IsAchivePhoto(id))
            Add(achiveProfilePhoto, id);
    }

    public void AchiveFrame(int id, bool isForceChange)
    {
        if (IsAchiveFrame(id))
            return;

        // Put on before Add raises the event, so its handlers already see the new frame. A frame
        // owned earlier returns above, so a forced change does not put it on again.
        if (isForceChange)
            frameId = id;
        Add(achiveProfileFrame, id);
    }

    /// <summary>Grants every photo and frame of a condition up to the value reached.</summary>
    public void AchiveConditionProfile(ProfileConditionType conditionType, int conditionValue, bool isForceChange)
    {
        foreach (var row in SpecDataManager.specData.specProfiles)
        {
            if (row.profileCondition == conditionType && row.conditionValue <= conditionValue)
                Grant(row, isForceChange);
        }
    }

    public void ClearStage(int stageId) => AchiveConditionProfile(ProfileConditionType.Level, stageId, isForceChange: false);

    /// <summary>
    /// The count rises before the comparison, so a win that takes it from 2 to 3 already grants the
    /// rows asking for 3.
    /// </summary>
    public void IncreaseSerialWin() =>
        AchiveConditionProfile(ProfileConditionType.Tournament, ++profileData.serialGoldLeagueCnt, isForceChange: true);

    /// <summary>Grants everything earned so far to a profile that never had a frame.</summary>
    public void InitProfile()
    {
        // Settled first, because each grant raises an event whose handlers read the frame.
        if (profileData.frameId == NoFrame)
            frameId = 0;
        // Each newly granted tournament frame is put on in turn, so the last one in table order
        // stays on; frames of other conditions leave frame 0 in place.
        foreach (var row in SpecDataManager.specData.specProfiles.Where(IsEarned))
            Grant(row, isForceChange: row.profileCondition == ProfileConditionType.Tournament);
    }

    public bool IsChangePossible() => !(changeTime ??= new(NetworkManager.ServerTime)).IsAhead();

    public void SetChangeTime() => changeTime = new(App.UtcNow.AddSeconds(OptionDataManager.PROFILE_CHANGE_TIME_SEC));

    public DateTime GetEndChangeTime() => (changeTime ??= new()).ToDateTime();

    /// <summary>
    /// Chapter rows compare strictly: with last chapter 4, a row asking for 3 is earned and one
    /// asking for 4 is not. A level row is earned on reaching its value.
    /// </summary>
    bool IsEarned(SpecProfile row) => row.profileCondition switch
    {
        ProfileConditionType.Tournament => row.conditionValue <= profileData.serialGoldLeagueCnt,
        ProfileConditionType.Chapter => row.conditionValue < PlayerDataManager.GetCollectData().GetLastChapter(),
        ProfileConditionType.Level => row.conditionValue <= PlayerDataManager.Instance.LastClearStage(),
        _ => false,
    };

    void Grant(SpecProfile row, bool isForceChange)
    {
        if (IsAchiveSpecProfile(row))
            return;

        if (row.profileType == ProfileType.Photo)
            AchivePhoto(row.id);
        else
            AchiveFrame(row.id, isForceChange);
    }

    void Add(List<int> owned, int id)
    {
        owned.Add(id);
        isAlram = true;
        PlayerDataManager.Instance.PlayEvent(EventType.SelectProfileImage);
    }
}
