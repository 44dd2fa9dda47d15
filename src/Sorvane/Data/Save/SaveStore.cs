namespace Sorvane.Data.Save;

/// <summary>Keeps the save document in the key-value store, and sees to it that a damaged text costs as little as it can.</summary>
public sealed class SaveStore
{
    public const string Key = "UserData";

    string? loadNotice;

    /// <summary>An unreadable text that has no copy yet. Nothing is written over it until it has.</summary>
    string? damagedText;

    /// <summary>The stored document; when that is damaged, the one stored before it; or else a new one.</summary>
    public UserData Load()
    {
        if (App.Store.Get(Key) is not { } text)
            return new();
        if (SaveJson.TryRead(text, out var stored))
            return stored;

        Log.Error("The stored save cannot be read.");
        damagedText = text;
        SetDamagedTextAside();
        var isRestored = SaveJson.TryRead(App.Store.GetPrevious(Key), out var previous);
        loadNotice = isRestored ? "Popup_Save_Restored_Desc" : "Popup_Save_Lost_Desc";
        return previous ?? new();
    }

    /// <summary>The text key of what the player has yet to be told about the loading, if anything.</summary>
    public string? TakeLoadNotice()
    {
        var notice = loadNotice;
        loadNotice = null;
        return notice;
    }

    public bool Write(UserData userData) => SetDamagedTextAside() && App.Store.Set(Key, SaveJson.Write(userData));

    bool SetDamagedTextAside()
    {
        if (string.IsNullOrEmpty(damagedText))
            return true;

        var asideKey = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{Key}.unreadable-{number}")
            .First(key => (App.Store.Get(key) ?? damagedText) == damagedText);
        if (App.Store.Set(asideKey, damagedText))
            damagedText = null;
        return damagedText == null;
    }
}
