namespace Marzelle.Game.Map;

/// <summary>Stacks the side buttons that are shown, on a dark rail that sets them off from the scenery.</summary>
internal sealed class SideColumn
{
    private const float X = 295, Top = 456, Pitch = 130, RailWidth = 118;

    private readonly Rectangle rail;
    private readonly SideButton[] buttons;

    /// <param name="side">-1 for the left of the screen, 1 for the right.</param>
    public SideColumn(Node parent, string name, int side, Func<Node, SideButton[]> build)
    {
        var column = parent.Child(name, side * X, Top);
        column.Order = ExtensionMenu.AboveShade;
        rail = column.Child("Rail").Add(new Rectangle(default) { Color = MapKit.Rail, CornerRadius = 34 });
        buttons = build(column);
    }

    public void Refresh()
    {
        var rows = 0;
        foreach (var button in buttons)
        {
            button.Refresh();
            if (button.Node.Active)
                button.Node.Y = -Pitch * rows++;
        }
        (rail.Size, rail.Node.Y) = (new Vector2(RailWidth, Pitch * rows + 12), -Pitch * (rows - 1) / 2 - 7);
    }
}
