using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Sorvane.Services.Network;

namespace Sorvane.Foundation.Records;

/// <summary>A date and time to the second, stored as six numbers. The year 0 means empty, and an empty date reads as now.</summary>
public class SerializableDateTime : IJsonOnDeserialized
{
    public int year;
    public int month;
    public int day;
    public int hour;
    public int minute;
    public int second;

    public SerializableDateTime()
    {
    }

    public SerializableDateTime(DateTime dateTime) => SetDateTime(dateTime);

    public static SerializableDateTime UtcNow() => new(App.UtcNow);

    public bool IsEmpty() => year == 0;

    /// <summary>Whether the server's clock has reached this time.</summary>
    public bool IsNowPass() => !NetworkManager.IsRemainTime(ToDateTime());

    /// <summary>Whether this end of a period is still to come. An empty one never is, however far the server's clock lags.</summary>
    public bool IsAhead() => !IsEmpty() && !IsNowPass();

    public void SetDateTime(DateTime dateTime) =>
        (year, month, day, hour, minute, second) =
            (dateTime.Year, dateTime.Month, dateTime.Day, dateTime.Hour, dateTime.Minute, dateTime.Second);

    public void SetUtcNow() => SetDateTime(App.UtcNow);

    public void AddSecond(int sec) =>
        SetDateTime(new DateTime(Math.Clamp(ToDateTime().Ticks + sec * TimeSpan.TicksPerSecond, 0, DateTime.MaxValue.Ticks)));

    public DateTime ToDateTime()
    {
        if (IsEmpty())
            SetUtcNow();
        return new DateTime(year, month, day, hour, minute, second, DateTimeKind.Utc);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{year}-{month}-{day} {hour}:{minute}:{second}");

    // An impossible date is refused while its text is read, long before a rule would stumble over it.
    void IJsonOnDeserialized.OnDeserialized()
    {
        var isDate = year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month);
        var isTime = hour is >= 0 and < 24 && minute is >= 0 and < 60 && second is >= 0 and < 60;
        if (!IsEmpty() && !(isDate && isTime))
            throw new JsonException($"{this} is not a date.");
    }
}
