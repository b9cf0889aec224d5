using Marzelle.Game.Core;

namespace Marzelle.Tools;

/// <summary>Finds the labels on the screen whose letters are drawn smaller than a phone player can read.</summary>
internal static class SmallText
{
    /// <summary>A label's letters may stand a little under the least where rounding alone puts them there.</summary>
    private const float Tolerance = 0.5f;

    public static IEnumerable<(string Path, float Size, string Text)> On(Stage stage) =>
        from label in Shown(stage.Root).Select(node => node.TryGet<Label>()).OfType<Label>()
        where !string.IsNullOrWhiteSpace(label.Text) && label.Color.A > 0 && OnScreen(label.Node)
        let size = label.DrawnTextSize()
        where size < TextStyles.SmallestSize - Tolerance
        select (label.Node.Path, MathF.Round(size, 1), label.Text.ReplaceLineEndings(" "));

    // What the renderer would skip is not drawn at all, so it cannot be too small.
    private static IEnumerable<Node> Shown(Node parent) =>
        parent.Children.Where(node => node.IsShown && node.Alpha > 0 && node.Scale.X != 0 && node.Scale.Y != 0)
            .SelectMany(node => Shown(node).Prepend(node));

    private static bool OnScreen(Node node)
    {
        var point = node.ScreenPosition;
        return point.X >= 0 && point.X <= Screen.Width && point.Y >= 0 && point.Y <= Screen.Height;
    }
}
