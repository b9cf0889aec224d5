namespace Marzelle.Engine;

/// <summary>A button that opens a list of options. <paramref name="buildRow"/> makes the button of one option under a parent.</summary>
public sealed class Dropdown(Vector2 size, IReadOnlyList<string> options, Func<Node, string, Button> buildRow) : Button(size)
{
    private const int VisibleRows = 10;

    private Node? list;

    /// <summary>The player chose an option. Setting <see cref="Value"/> raises nothing.</summary>
    public event Action<int>? Changed;

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, options.Count - 1);
            Caption?.Text = options[field];
        }
    }

    protected internal override void Awake()
    {
        base.Awake();
        Value = 0;
        Clicked += Open;
    }

    protected internal override void OnDisable() => list?.Destroy();

    // The list has a canvas of its own, so that no mask cuts it off. Its rows are named "Option0", "Option1", ...
    private void Open()
    {
        list = Node.Canvas("DropdownList", int.MaxValue);
        list.Add(new Hotspot(Screen.Size)).Clicked += list.Destroy;
        var height = Size.Y * Math.Min(options.Count, VisibleRows);
        var view = list.Child("View").Add(new ScrollView(Size with { Y = height }));
        var below = Node.ScreenPosition.Y - (Size.Y + height) / 2;
        view.Node.ScreenPosition = Node.ScreenPosition with { Y = Math.Max(below, height / 2) };
        view.ContentLength = Size.Y * options.Count;
        foreach (var (index, option) in options.Index())
        {
            var row = buildRow(view.Content, option);
            (row.Node.Name, row.Node.Y) = ($"Option{index}", -Size.Y * (index + 0.5f));
            row.Clicked += () => Choose(index);
        }
    }

    private void Choose(int index)
    {
        list?.Destroy();
        Value = index;
        Changed?.Invoke(index);
    }
}
