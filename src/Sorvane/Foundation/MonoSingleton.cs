namespace Sorvane.Foundation;

/// <summary>The base of every manager: one node of its kind, found among the live ones or made when first asked for.</summary>
public abstract class MonoSingleton<T> : Node where T : MonoSingleton<T>, new()
{
    static ref T? _instance => ref App.Static<T?>(null);

    public static bool IsExist => _instance is { IsDestroyed: false };

    /// <summary>A manager that is made here lives for the rest of the process.</summary>
    public static T Instance
    {
        get
        {
            if (IsExist)
                return _instance!;

            var manager = _instance = App.Scenes.Find<T>() ?? new T();
            if (manager.Parent == null)
                App.Scenes.DontDestroyOnLoad(manager);
            return manager;
        }
    }

    protected override void OnCreate()
    {
        if (!IsExist)
            _instance = (T)this;
    }
}
