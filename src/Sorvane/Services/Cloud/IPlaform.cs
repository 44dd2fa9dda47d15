namespace Sorvane.Services.Cloud;

/// <summary>A platform that can sign the player in and keep one cloud file. Every failure comes with a text for the log.</summary>
public interface IPlaform
{
    void Init();

    void Login(Action success, Action<string> fail);

    bool IsExistCloudData();

    void LoadCloudData(Action<string> success, Action<string> fail);

    string GetCloudDataDescription();

    /// <summary>Succeeds with the description of the written copy.</summary>
    void SaveCloudData(string data, string description, Action<string> success, Action<string> fail);

    void OpenSave(Action success, Action<string> fail);
}
