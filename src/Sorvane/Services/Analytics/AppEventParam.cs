using System.Globalization;

namespace Sorvane.Services.Analytics;

/// <summary>One parameter of an event. Every value travels as a text.</summary>
public readonly record struct AppEventParam(string key, string value)
{
    public AppEventParam(string key, int value) : this(key, value.ToString(CultureInfo.InvariantCulture))
    {
    }

    public AppEventParam(string key, bool value) : this(key, value ? "YES" : "NO")
    {
    }

    public AppEventParam(string key, Enum value) : this(key, value.ToString())
    {
    }
}
