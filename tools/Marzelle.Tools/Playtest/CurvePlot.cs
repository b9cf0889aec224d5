/*
 * Builds an SVG picture of win rate against level from finished reports. Draw stacks the
 * background, axes, dots, mean line and legend, and X and Y map a level and a rate to positions
 * inside the margins. The reports must not be empty and must come in ascending order of level,
 * because the horizontal range is read from the first and last of them.
 */
using System.Xml.Linq;

namespace Marzelle.Tools;

/// <summary>A playtest's win rates as an SVG plot: a dot for each level, and their running mean.</summary>
internal sealed class CurvePlot(IReadOnlyList<LevelReport> reports)
{
    private const int Width = 960, Height = 440, Left = 56, Right = 20, Top = 70, Bottom = 44;

    /// <summary>The mean takes in so many levels on each side: three whole teeth of the saw.</summary>
    private const int MeanReach = 15;

    private const string Ink = "#4a2545", Grid = "#e8dfe6", Ordinary = "#b3a3b8", Hard = "#e0336f", Easy = "#1f9e89";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// One below the lowest level, so that the first dot stands clear of the left edge and a plot
    /// of a single level does not divide by zero.
    /// </summary>
    private readonly int first = reports[0].Level - 1, last = reports[^1].Level;

    /// <summary>
    /// SVG paints in document order, so the background has to come first, and the mean line lies
    /// over the dots.
    /// </summary>
    public XElement Draw() =>
        Shape("svg", ("width", Width), ("height", Height), ("font-family", "sans-serif"), ("font-size", 13), ("fill", Ink))
            .With([Shape("rect", ("width", Width), ("height", Height), ("fill", "#fff"))])
            .With([.. Axes(), .. reports.Select(Dot), Mean(), .. Legend()]);

    private static XElement Shape(string name, params (string Name, object Value)[] attributes) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    private static XElement Text(string text, double x, double y, string anchor = "start") =>
        Shape("text", ("x", x), ("y", y), ("text-anchor", anchor)).With([text]);

    private static XElement Circle(double x, double y, double radius, string colour) =>
        Shape("circle", ("cx", x), ("cy", y), ("r", radius), ("fill", colour));

    private static XElement Line(string points, string colour, double width) =>
        Shape("polyline", ("points", points), ("fill", "none"), ("stroke", colour), ("stroke-width", width));

    /// <summary>
    /// SVG's y grows downwards, so a rate of 0 lands at 396 and a rate of 1 at 70.
    /// </summary>
    private static double Y(double winRate) => Math.Round(double.Lerp(Height - Bottom, Top, winRate), 1);

    private static double WinRate(LevelReport report) => (double)report.Wins / report.Tries;

    /// <summary>
    /// For levels 1 to 100, level 50 lies halfway between 56 and 940, at 498.
    /// </summary>
    private double X(int level) => Math.Round(double.Lerp(Left, Width - Right, (level - first) / (double)(last - first)), 1);

    /// <summary>
    /// Hard is tested first, so a hard level that follows another hard one keeps the hard colour.
    /// </summary>
    private XElement Dot(LevelReport report) => Circle(
        X(report.Level), Y(WinRate(report)), 2.4, Curve.IsHard(report.Level) ? Hard : Curve.IsHard(report.Level - 1) ? Easy : Ordinary);

    private XElement Mean()
    {
        // The window goes by level number, not by position in the list: level 50 averages levels
        // 35 to 64. Near the ends, or where levels were not played, it averages those present.
        // Each level weighs the same however many games it had.
        var points = reports.Select(report =>
            $"{X(report.Level)},{Y(reports.Where(near => near.Level - report.Level is >= -MeanReach and < MeanReach).Average(WinRate))}");
        return Line(string.Join(' ', points), Ink, 2.5);
    }

    private IEnumerable<XElement> Axes()
    {
        for (var percent = 0; percent <= 100; percent += 10)
        {
            var y = Y(percent / 100.0);
            yield return Line($"{Left},{y} {Width - Right},{y}", Grid, 1);
            yield return Text($"{percent} %", Left - 8, y + 4, "end");
        }
        // Only played levels that are multiples of the spacing get a label.
        var spacing = last - first > 100 ? 50 : 10;
        foreach (var report in reports.Where(report => report.Level % spacing == 0))
            yield return Text($"{report.Level}", X(report.Level), Height - Bottom + 18, "middle");
        yield return Text("level", Width / 2, Height - 8, "middle");
    }

    private IEnumerable<XElement> Legend()
    {
        var games = reports.Sum(report => report.Tries);
        yield return Text($"The bot's win rate, in {games:N0} games", Left, 26).With([new XAttribute("font-size", 17)]);
        var x = Left;
        foreach (var (colour, meaning) in new[] { (Hard, "hard level"), (Easy, "the level after it"), (Ordinary, "other levels") })
        {
            yield return Circle(x + 4, 48, 4, colour);
            yield return Text(meaning, x + 14, 52);
            x += 150;
        }
        yield return Line($"{x},48 {x + 24},48", Ink, 2.5);
        yield return Text($"mean of {2 * MeanReach} levels", x + 30, 52);
    }
}

file static class ElementExtensions
{
    /// <summary>
    /// Changes the element in place and returns it for chaining. Add takes the array item by item:
    /// a string becomes text, an XAttribute an attribute.
    /// </summary>
    public static XElement With(this XElement element, object[] content)
    {
        element.Add(content);
        return element;
    }
}
