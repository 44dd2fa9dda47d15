namespace Sorvane.Foundation.Records;

/// <summary>The date record of the times that guard a reward. It is stored exactly like any other date.</summary>
public sealed class ObscureDateTime : SerializableDateTime
{
    public ObscureDateTime()
    {
    }

    public ObscureDateTime(DateTime dateTime) : base(dateTime)
    {
    }

    public static new ObscureDateTime UtcNow() => new(App.UtcNow);
}
