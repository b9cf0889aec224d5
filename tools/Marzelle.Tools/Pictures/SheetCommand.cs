/*
 * Draws the pictures or rigs whose resource paths share a prefix into one PNG, using a running
 * game as the renderer. Each picture or rig pose becomes a cell node; Save then shows the cells a
 * screenful at a time, cuts them out of the captures and hands them to Png.SaveGrid. Rigs first
 * pass through Posed, which plays each clip to the wanted moment and freezes it there. Cell
 * building and Save must use the same cell size and run while the same Driver is alive.
 */
using System.CommandLine;
using Marzelle.Game.Core;
using Marzelle.Host;
using SkiaSharp;

namespace Marzelle.Tools;

/// <summary>Contact sheets of pictures and rigs, drawn as the game draws them.</summary>
internal static class SheetCommand
{
    private const int FramesPerClip = 4;
    private const float NameHeight = 26;

    private static readonly Vector2 PictureCell = new(120, 140), RigCell = new(240, 280);

    public static Command Create()
    {
        var (file, prefix) = (new Argument<string>("FILE"), new Argument<string>("PREFIX") { Description = "As Img/Board or Rigs/cow" });
        var command = new Command("sheet", "Draws the pictures or rigs whose resource paths start alike into one PNG") { file, prefix };
        command.SetAction(parsed => Draw(LaunchOptions.From(parsed), parsed.GetRequiredValue(prefix), parsed.GetRequiredValue(file)));
        return command;
    }

    public static void Draw(LaunchOptions options, string prefix, string file)
    {
        if (prefix.StartsWith("Rigs", StringComparison.Ordinal))
        {
            DrawRigs(options, rig => rig.Path.StartsWith(prefix, StringComparison.Ordinal), file);
            return;
        }
        using var game = new Driver(options).Boot();
        var paths = Assets.List("Img", ".svg").Where(path => path.StartsWith(prefix, StringComparison.Ordinal));
        // The size passed here has to be the one CellOf builds with, since Save cuts the screen by
        // it.
        Save(game, [.. paths.Select(CellOf)], PictureCell, file);
    }

    /// <summary>One rig is shown in frames of every clip; several are shown in one pose each.</summary>
    public static void DrawRigs(LaunchOptions options, Func<RigDefinition, bool> wanted, string file)
    {
        using var game = new Driver(options).Boot();
        var rigs = Assets.List("Rigs", ".json").Select(Assets.Rig).Where(rig => !rig.IsAbstract && wanted(rig)).ToList();
        // The list pattern matches only when exactly one rig is left, so a prefix that fits two
        // rigs gives portraits, not frames.
        var cells = rigs is [var only] ? Frames(game, only) : rigs.SelectMany(rig => Portrait(game, rig));
        Save(game, [.. cells], RigCell, file);
    }

    private static Node CellOf(string path)
    {
        var cell = NewCell(Path.GetFileName(path), PictureCell);
        // A picture cell of 120 by 140 leaves 108 by 102 for the picture. Smaller pictures keep
        // their own size, since the minimum is taken on each side.
        var (room, size) = (RoomIn(PictureCell), Assets.Picture(path)!.Size);
        cell.Picture(path, path, 0, NameHeight / 2, Math.Min(room.X, size.X), Math.Min(room.Y, size.Y));
        return cell;
    }

    /// <summary>
    /// Samples the middle of each quarter of a clip, at 0.125, 0.375, 0.625 and 0.875 of its
    /// length, rather than its very start or end.
    /// </summary>
    private static IEnumerable<Node> Frames(Driver game, RigDefinition rig) => Posed(game, rig,
    [
        .. rig.Clips.Values.SelectMany(clip =>
            Enumerable.Range(0, FramesPerClip).Select(i => (clip.Name, clip, (i + 0.5f) / FramesPerClip))),
    ]);

    // A tool has no pose at rest: it is only seen while it works.
    private static IEnumerable<Node> Portrait(Driver game, RigDefinition rig) => Posed(game, rig,
        [rig.Clips.TryGetValue("static", out var rest) ? (rig.Path, rest, 0) : (rig.Path, rig.Clips.Values.First(), 0.4f)]);

    /// <summary>A cell for each pose, all to one scale, at which every one of them fits.</summary>
    private static IEnumerable<Node> Posed(Driver game, RigDefinition definition, List<(string Name, Clip Clip, float Progress)> poses)
    {
        var rigs = poses.ConvertAll(pose => NewCell(Path.GetFileName(pose.Name), RigCell).Rig("rig", definition.Path));
        foreach (var (rig, (_, clip, progress)) in rigs.Zip(poses))
        {
            // The speed is set so that the single step below covers the whole way to the pose: for
            // progress 0.5 of a 2 second clip, one step must advance it by 1 second.
            rig.Speed = progress * clip.Length / Clock.StepSeconds;
            rig.Play(clip.Name);
        }
        game.Step();

        // One box is taken around the corners of all the poses, so frames keep their size and
        // place relative to each other. DefaultIfEmpty keeps Aggregate from throwing when there
        // are no corners; the box is then empty, the division gives infinity and the scale stays
        // 1.
        var corners = rigs.SelectMany(rig => rig.Corners()).DefaultIfEmpty().ToList();
        var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var fit = RoomIn(RigCell) / (high - low);
        var scale = Math.Min(1, Math.Min(fit.X, fit.Y));
        var origin = new Vector2(0, NameHeight / 2) - (low + high) / 2 * scale;
        // Speed 0 holds the pose, because posing the next rig steps the whole game again.
        foreach (var rig in rigs)
            (rig.Speed, rig.Node.Scale, rig.Node.Position) = (0, new Vector2(scale), origin);
        return rigs.Select(rig => rig.Node.Parent!);
    }

    private static Vector2 RoomIn(Vector2 cell) => cell - new Vector2(12, 12 + NameHeight);

    private static Node NewCell(string name, Vector2 size)
    {
        var cell = Node.Canvas("Sheet", int.MaxValue).Child(name);
        cell.Add(new Rectangle(size) { Color = Color.Hex(0x6b4a8f) });
        // Y grows upwards here, so this negative offset puts the name at the bottom of the cell;
        // pictures and rigs are shifted up by half of NameHeight to make room.
        cell.Text("Name", name, TextStyles.Light.Sized(16), 0, (NameHeight - size.Y) / 2 + 4, size.X - 8);
        return cell;
    }

    private static void Save(Driver game, List<Node> cells, Vector2 size, string file)
    {
        if (cells.Count == 0)
            throw new StartException("No resource has such a path");
        // The cells all start out shown on the same canvas, so they are hidden until their own
        // batch is photographed.
        cells.ForEach(cell => cell.Active = false);
        var perScreen = (int)(Screen.Width / size.X) * (int)(Screen.Height / size.Y);
        var images = cells.Chunk(perScreen).SelectMany(batch => Photograph(game, batch, size)).ToList();
        // Rounded up to a multiple of FramesPerClip, so that the frames of a clip stay together in
        // one row: 20 cells give 4 * ceil(4.47 / 4) = 8 columns.
        var columns = FramesPerClip * (int)Math.Ceiling(Math.Sqrt(cells.Count) / FramesPerClip);
        Png.SaveGrid(images, columns, file, new SKColor(0xff6b4a8f));
    }

    /// <summary>The game draws only its screen, so the cells are put there a screenful at a time and cut out again.</summary>
    private static List<SKImage> Photograph(Driver game, Node[] cells, Vector2 size)
    {
        var columns = (int)(Screen.Width / size.X);
        var places = cells.Select((_, i) => SKRectI.Round(SKRect.Create(i % columns * size.X, i / columns * size.Y, size.X, size.Y)))
            .ToList();
        // Places count down from the top of the image, but screen positions count up from the
        // bottom, hence the subtraction.
        foreach (var (cell, place) in cells.Zip(places))
            (cell.Active, cell.ScreenPosition) = (true, new Vector2(place.MidX, Screen.Height - place.MidY));
        using var screen = game.Capture();
        // Hidden again before the next batch takes the same places.
        Array.ForEach(cells, cell => cell.Active = false);
        return places.ConvertAll(screen.Subset);
    }
}
