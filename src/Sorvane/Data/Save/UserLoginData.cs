/*
 * Keeps the last two visits by moving the latest version and time into the previous fields before
 * overwriting them, and counts login days and sessions. The getters fill in an unset time, so
 * reading can change the saved data.
 */
using Sorvane.Foundation.Records;

namespace Sorvane.Data.Save;

/// <summary>When and how often the player came. Its times are on the device's local clock, and the year 1 means never.</summary>
public sealed class UserLoginData
{
    public int loginDayCount;
    public int prevAccessVersion;
    public int lastAccessVersion;
    public int daySessionCount;
    public SerializableDateTime? registerTime;
    public SerializableDateTime? prevAccessTime;
    public SerializableDateTime? lastAccessTime;

    public DateTime GetRegisterTime() => Read(ref registerTime);

    public DateTime GetPrevAccessTime() => Read(ref prevAccessTime);

    public DateTime GetLastAccessTime() => Read(ref lastAccessTime);

    public void RecordAccess()
    {
        prevAccessVersion = lastAccessVersion;
        lastAccessVersion = VersionNumberParser.ParseVersionNumber(App.Device.AppVersion);
        prevAccessTime = new(GetLastAccessTime());
        lastAccessTime = new(App.LocalNow);
    }

    /// <summary>
    /// A negative gap, as after the clock was set back, counts as the same day. A new day restarts
    /// at 0, so its third session leaves 2, and a gap of five days adds one login day.
    /// </summary>
    public void CountSession(int daysSincePrevAccess)
    {
        if (daysSincePrevAccess <= 0)
        {
            daySessionCount++;
            return;
        }

        daySessionCount = 0;
        loginDayCount++;
    }

    static DateTime Read(ref SerializableDateTime? time) => (time ??= new(DateTime.MinValue)).ToDateTime();
}
