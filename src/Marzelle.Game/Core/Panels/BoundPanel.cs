using System.Reflection;

namespace Marzelle.Game.Core;

/// <summary>
/// The binder behind every panel. A panel is three types in one file: XPanelDetail lists the parts that its code needs,
/// XPanelBase lays them out, and XPanel fills them and handles the buttons.
/// </summary>
/// <typeparam name="TDetail">
/// Has a property for each part, named after its node and its kind: <c>Title_Text</c> is the label of the node "Title".
/// A property of type <see cref="Node"/> gets the node itself.
/// </typeparam>
public abstract class BoundPanel<TDetail> : BasePanel where TDetail : new()
{
    protected TDetail detail { get; } = new();

    /// <summary>Builds the panel's nodes under its root.</summary>
    protected abstract void Layout(Node root);

    /// <summary>Fills texts and state, before the panel is first drawn.</summary>
    protected virtual void InitUI() { }

    protected virtual BtnType TypeOfButton(string name) => name.StartsWith("S_", StringComparison.Ordinal) ? BtnType.STATIC : BtnType.NONE;

    protected sealed override void Awake() => Log.Guard(() =>
    {
        Layout(Node);
        SetAllMemberValue();
    }, "UI error :");

    protected sealed override void Start() => Log.Guard(InitUI, "UI error :");

    private void SetAllMemberValue()
    {
        var nodes = Node.Descendants().ToLookup(node => node.Name);
        foreach (var part in typeof(TDetail).GetProperties())
        {
            var found = nodes[part.Name[..part.Name.LastIndexOf('_')]]
                .Select(node => part.PropertyType == typeof(Node)
                    ? node
                    : node.GetAll<object>().FirstOrDefault(part.PropertyType.IsInstanceOfType));
            part.SetValue(detail, found.FirstOrDefault() ?? throw new MissingMemberException($"{Node.Name} has no part {part.Name}."));
        }
        foreach (var button in Node.GetAll<Button>().Where(button => !button.HasClickHandler).ToList())
            button.OnClick(HandlerOf(button.Node.Name), TypeOfButton(button.Node.Name));
    }

    // The button "Quit" runs the method OnQuit. A button that nothing handles is an error, not a dead button. A handler that
    // only its button calls is internal rather than private, as the build would take it for unused code.
    private Action HandlerOf(string name) =>
        GetType().GetMethod("On" + name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])
            ?.CreateDelegate<Action>(this)
        ?? (name.EndsWith("CloseButton", StringComparison.Ordinal)
            ? () => Close()
            : throw new MissingMethodException(Node.Name, "On" + name));
}
