/*
 * Passes the platform calls on to GooglePlayManager and holds no state itself. Existence and
 * description are read from loadedData, so they tell something only between a successful OpenSave
 * and the end of the next save or load.
 */
namespace Sorvane.Services.Cloud;

/// <summary>The cloud copy as a saved game of the games service.</summary>
public sealed class Platform_Google : IPlaform
{
    public void Init() => GooglePlayManager.Init();

    public void Login(Action success, Action<string> fail)
    {
        if (GooglePlayManager.IsLogin())
            success();
        else
            GooglePlayManager.OnLogin(success, fail);
    }

    public bool IsExistCloudData() => GooglePlayManager.loadedData != null;

    public void LoadCloudData(Action<string> success, Action<string> fail) => GooglePlayManager.LoadGame(success, fail);

    /// <summary>
    /// Empty both when no copy is open and when the open one was never written.
    /// </summary>
    public string GetCloudDataDescription() => GooglePlayManager.loadedData?.Description ?? "";

    public void SaveCloudData(string data, string description, Action<string> success, Action<string> fail) =>
        GooglePlayManager.SaveGame(data, description, game => success(game.Description), fail);

    public void OpenSave(Action success, Action<string> fail) => GooglePlayManager.OpenSave(success, fail);
}
