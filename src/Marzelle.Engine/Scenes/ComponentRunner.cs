/*
 * Wakes components as they are added, starts them once their object is shown, and updates them
 * each step. Wake queues only those that override Start or Update, and a component with a Start is
 * not updated until StartNewcomers has reached it. Hooks run through Call, which logs an exception
 * so that one failing component does not hold up the rest.
 */
using System.Reflection;

namespace Marzelle.Engine;

/// <summary>Takes components through their life, in the order in which they were added.</summary>
internal sealed class ComponentRunner
{
    [OutlivesStage("A type's methods do not change while the program runs.")]
    private static readonly Dictionary<Type, (bool Starts, bool Updates)> hooks = [];

    private readonly List<Component> newcomers = [];
    private readonly List<Component> updating = [];

    public static void TellShown(Component component, bool shown) =>
        Call(component, shown ? static c => c.OnEnable() : static c => c.OnDisable());

    public static void Bury(Component component) => Call(component, static c => c.OnDestroy());

    public void Wake(Component component, Node node)
    {
        component.Node = node;
        var (starts, updates) = HooksOf(component.GetType());
        component.Started = !starts;
        // Listed before Awake runs, so components that Awake adds come after this one.
        if (starts)
            newcomers.Add(component);
        if (updates)
            updating.Add(component);
        Call(component, static c => c.Awake());
        if (node.IsShown)
            TellShown(component, true);
    }

    public void StartNewcomers()
    {
        // The count is read afresh each turn, so components added by a Start are started in this
        // pass too.
        for (var i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            if (!component.Node.IsShown)
                continue;
            // Set before the call, so that a Start that throws is not tried again.
            component.Started = true;
            Call(component, static c => c.Start());
        }
        // Hidden newcomers stay queued until their object is shown.
        newcomers.RemoveAll(static c => c.Started || !c.Node.IsAlive);
    }

    public void Update()
    {
        var anyGone = false;
        // Components added during the pass get their first update in the next one.
        for (int i = 0, count = updating.Count; i < count; i++)
        {
            var component = updating[i];
            if (component.Started && component.Node.IsShown)
                Call(component, static c => c.Update());
            else
                anyGone |= !component.Node.IsAlive;
        }
        if (anyGone)
            updating.RemoveAll(static c => !c.Node.IsAlive);
    }

    private static void Call(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    // Most components are pictures that never update, and skipping them keeps a step cheap.
    private static (bool Starts, bool Updates) HooksOf(Type type)
    {
        if (!hooks.TryGetValue(type, out var found))
            hooks[type] = found = (Overrides(type, nameof(Component.Start)), Overrides(type, nameof(Component.Update)));
        return found;
    }

    /// <summary>
    /// The lookup finds the most derived declaration, so an override inherited from a class in
    /// between counts as well.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
