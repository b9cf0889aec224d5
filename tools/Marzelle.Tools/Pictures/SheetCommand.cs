using System.CommandLine;
using Marzelle.Host;
using SkiaSharp;

namespace Marzelle.Tools;

/// <summary>Contact sheets of pictures and rigs, drawn as the game draws them.</summary>
internal static class SheetCommand
{
    private const int FramesPerClip = 4;
    private const int PagesPerRow = 3;

    public static Command Create()
    {
        var (file, prefix) = (new Argument<string>("FILE"), new Argument<string>("PREFIX") { Description = "As Img/Board or Rigs/cow" });
        var command = new Command("sheet", "Draws the pictures or rigs whose resource paths start alike into one PNG") { file, prefix };
        command.SetAction(parsed => Draw(LaunchOptions.From(parsed), parsed.GetRequiredValue(prefix), parsed.GetRequiredValue(file)));
        return command;
    }

    public static void Draw(LaunchOptions options, string prefix, string file)
    {
        using var game = new Driver(options).Boot();
        var isRigs = prefix.StartsWith("Rigs", StringComparison.Ordinal);
        var paths = Assets.List(isRigs ? "Rigs" : "Img", isRigs ? ".json" : ".svg").Where(path => path.StartsWith(prefix, StringComparison.Ordinal));
        var cells = isRigs ? RigCells([.. paths.Select(Assets.Rig).Where(rig => !rig.IsAbstract)]) : paths.Select(PictureCell);
        var size = isRigs ? new Vector2(180, 256) : new Vector2(120, 128);
        var columns = (int)(Screen.Width / size.X);
        var pages = cells.Chunk(columns * (int)(Screen.Height / size.Y)).Select(page => DrawPage(game, page, size, columns)).ToList();
        Png.SaveGrid(pages.Count > 0 ? pages : throw new StartException($"No resource starts with {prefix}"), PagesPerRow, file);
    }

    private static Cell PictureCell(string path) =>
        new(Path.GetFileName(path), node => node.Picture(path, path, 0, 8, Math.Min(104, Assets.Picture(path)!.Size.X), 104));

    // One rig shows frames of every clip; several show one pose each.
    private static IEnumerable<Cell> RigCells(List<RigDefinition> rigs) => rigs is [var only]
        ? only.Clips.Values.SelectMany(clip => Enumerable.Range(0, FramesPerClip).Select(frame => RigCell(only, clip, (frame + 0.5f) / FramesPerClip)))
        : rigs.Select(rig => RigCell(rig, rig.Clips.GetValueOrDefault("static") ?? rig.Clips.Values.First(), 0));

    private static Cell RigCell(RigDefinition definition, Clip clip, float progress) => new($"{Path.GetFileName(definition.Path)} {clip.Name}", node =>
    {
        var rig = node.Rig("rig", definition.Path, 0, -90, 0.8f);
        rig.Speed = progress * clip.Length / Clock.StepSeconds;
        rig.Play(clip.Name);
    });

    private static SKImage DrawPage(Driver game, Cell[] cells, Vector2 size, int columns)
    {
        var page = Node.Canvas("Sheet", int.MaxValue);
        page.Add(new Rectangle(Screen.Size) { Color = Color.Hex(0x6b4a8f) });
        foreach (var (index, cell) in cells.Index())
        {
            var node = page.Child(cell.Name, (index % columns + 0.5f) * size.X - Screen.Centre.X, Screen.Centre.Y - (index / columns + 0.5f) * size.Y);
            cell.Fill(node);
            node.Text("Name", cell.Name, TextStyles.Light.Sized(15), 0, 10 - size.Y / 2, size.X);
        }
        game.Step();
        page.Destroy();
        return game.Capture();
    }

    private sealed record Cell(string Name, Action<Node> Fill);
}
