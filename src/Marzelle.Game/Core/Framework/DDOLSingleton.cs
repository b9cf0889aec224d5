namespace Marzelle.Game.Core;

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
