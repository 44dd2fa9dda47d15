namespace Sorvane.Services.Phone;

/// <summary>What only a phone's operating system knows. The host supplies it.</summary>
public interface IPhoneSystem
{
    /// <summary>A field of one of the system's records, or null where there is none.</summary>
    string? ReadField(string record, string name);

    bool HasPermission(string permission);

    void RequestPermission(string permission);
}
