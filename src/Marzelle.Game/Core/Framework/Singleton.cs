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
