namespace Sorvane.Foundation;

/// <summary>The base of every manager: one node of its kind, found among the live ones or made when first asked for.</summary>
public abstract class MonoSingleton<T> : Node where T : MonoSingleton<T>, new()
{
    static ref T? _instance => ref App.Static<T?>(null);

    public static bool IsExist => _instance is { IsDestroyed: false };

    /// <summary>A manager that is made here lives for the rest of the process. One that its scene owns is only found.</summary>
    /// <exception cref="InvalidOperationException">The manager belongs to a scene that is not the current one.</exception>
    public static T Instance
    {
        get
        {
            if (IsExist)
                return _instance!;

            var manager = _instance = App.Scenes.Find<T>() ?? (typeof(T).IsAssignableTo(typeof(ISceneOwned))
                ? throw new InvalidOperationException($"There is no {typeof(T).Name} outside its own scene.")
                : new T());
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

/// <summary>
/// Marks a manager that one scene builds and owns, such as the lobby. Asked for elsewhere, it is not made: one made there
/// would be a second lobby, with its music, that lives on unseen.
/// </summary>
public interface ISceneOwned;
