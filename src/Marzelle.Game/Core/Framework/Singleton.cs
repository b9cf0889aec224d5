namespace Marzelle.Game.Core;

/// <summary>A manager that is created on first use and lasts as long as the game.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? _Instance;

    protected Singleton()
    {
        if (_Instance != null)
            throw new SingletonException($"This {typeof(T).FullName} Singleton Instance is not null !!!");
        Init();
    }

    public static T Instance => _Instance ??= new T();

    /// <summary>Runs once, during construction, after the field initialisers.</summary>
    public virtual void Init() { }
}

public sealed class SingletonException(string message) : Exception(message);

/// <summary>A component that is created on first use, on the one holder object that survives scene loads.</summary>
public abstract class DDOLSingleton<T> : Component where T : DDOLSingleton<T>, new()
{
    private const string HolderName = "DDOLGameObject";
    private static T? _Instance;

    public static T Instance => _Instance.Exists()
        ? _Instance
        : _Instance = (Node.FindInScene(HolderName) ?? new Node(HolderName) { Persistent = true }).Add<T>();

    protected override void OnApplicationQuit() => _Instance = null;
}

/// <summary>Runs the routines of code that has no object of its own, and those that must outlive a scene.</summary>
public sealed class CoroutineController : DDOLSingleton<CoroutineController>;
