namespace Sorvane.Services.Cloud;

/// <summary>A cloud for trying things at a desk: the copy lies in the local store, apart from the live save.</summary>
public sealed class Platform_Editor : IPlaform
{
    const string DataKey = "CloudUserData";
    const string DescriptionKey = "CloudUserDataDesc";

    public void Init() { }

    public void Login(Action success, Action<string> fail) => success();

    public bool IsExistCloudData() => !string.IsNullOrEmpty(App.Store.Get(DataKey));

    public void LoadCloudData(Action<string> success, Action<string> fail) => success(App.Store.Get(DataKey) ?? "");

    public string GetCloudDataDescription() => App.Store.Get(DescriptionKey) ?? "";

    public void SaveCloudData(string data, string description, Action<string> success, Action<string> fail)
    {
        if (App.Store.Set(DataKey, data) && App.Store.Set(DescriptionKey, description))
            success(description);
        else
            fail("The store cannot be written.");
    }

    public void OpenSave(Action success, Action<string> fail) => success();
}
