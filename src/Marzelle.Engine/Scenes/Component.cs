using System.Diagnostics.CodeAnalysis;

namespace Marzelle.Engine;

/// <summary>Behaviour or appearance on a <see cref="Engine.Node"/>. It lives as long as its object.</summary>
public abstract class Component
{
    public Node Node { get; internal set; } = null!;

    internal bool Started { get; set; }
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs a routine to its first wait, and on from there until it ends or this object is destroyed.</summary>
    public RunningRoutine Run(Routine routine) => Stage.Current.Routines.Start(Node, this, routine);

    public RunningRoutine After(float seconds, Action action) => Run(Routines.Delayed(seconds, action));

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Called when the component is added to its object.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Called once, when the object is shown, before its first update and before it is first drawn.</summary>
    protected internal virtual void Start() { }

    /// <summary>Called every step while the object is shown.</summary>
    protected internal virtual void Update() { }

    /// <summary>Called after waking, and whenever the object is shown again.</summary>
    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationQuit() { }
}

public static class Existence
{
    /// <summary>False for null and for a destroyed object.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsAlive: true };

    /// <summary>False for null and for a component of a destroyed object.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { Node.IsAlive: true };

    /// <summary>
    /// The component, for a caller that cannot run without it: an object that publishes itself is read through this where
    /// play never reaches the caller once the object is gone, so that meeting it gone is a fault, not a quiet skip.
    /// </summary>
    public static T MustExist<T>(this T? component) where T : Component =>
        component.Exists() ? component : throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");
}
