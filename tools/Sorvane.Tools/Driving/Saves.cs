using Sorvane.Data.Save;

namespace Sorvane.Tools.Driving;

/// <summary>Save texts for tests and tools to start from. No application needs to be running.</summary>
public static class Saves
{
    /// <summary>A returning player, with full hearts, who has cleared the stages up to this one.</summary>
    /// <param name="change">Sets whatever else the player should have: <c>save => save.commonData.coin = 900</c>.</param>
    public static string AtStage(int lastCleared, Action<UserData>? change = null)
    {
        // A fixed time long ago: every timer has run out, on whatever date the save is loaded.
        var past = new DateTime(2020, 1, 1);
        var save = new UserData(past);
        save.stageData.maxStage = lastCleared;
        save.loginData.loginDayCount = 1;
        save.loginData.registerTime = new(past);
        save.loginData.prevAccessTime = new(past);
        save.loginData.lastAccessTime = new(past);
        save.staminaData.stamina = 5;
        save.harvestData.collectTime = new(past);
        save.dailyData.giftTime = new(past);
        save.briselPass.endPassTime = new(past);
        save.winterPass.endPassTime = new(past);
        save.logData.isFirstSession = false;
        save.profileData.nick = "Guest1234ab";
        save.profileData.frameId = 0;
        change?.Invoke(save);
        return SaveJson.Write(save);
    }
}
