using System.CommandLine;
using Marzelle.Game.Board;
using Marzelle.Game.Rules;
using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>A picture of every scene and panel, and sheets of the pieces and characters.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string[]>("--only") { Description = "Draws only the named views", AllowMultipleArgumentsPerToken = true };
        var command = new Command("gallery", "Saves a PNG of every scene and panel kind") { folder, only };
        command.SetAction(parsed =>
        {
            var wanted = parsed.GetValue(only) ?? [];
            var views = Views(LaunchOptions.From(parsed)).Where(view => wanted.Length == 0 || wanted.Contains(view.Name)).ToList();
            var drawn = views.Count(view => TryDraw(view.Draw, Path.Combine(parsed.GetRequiredValue(folder), view.Name + ".png")));
            Console.WriteLine($"{drawn} pictures");
            return drawn == views.Count ? 0 : 1;
        });
        return command;
    }

    private static IEnumerable<(string Name, Action<string> Draw)> Views(LaunchOptions options)
    {
        foreach (var (name, script) in GalleryViews.All)
            yield return (name, file => Shoot(options, script, file));
        yield return ("Pieces", file => SheetCommand.Draw(options, "Img/Board", file));
        yield return ("PiecesGrey", file => Png.Greyed(file, grey => SheetCommand.Draw(options, "Img/Board", grey)));
        yield return ("StagesGrey", file => Png.Greyed(file, grey => Shoot(options, GalleryViews.Stages, grey)));
        yield return ("Icons", file => SheetCommand.Draw(options, "Img/Icons", file));
        yield return ("Characters", file => SheetCommand.DrawRigs(options, IsCharacter, file));
        yield return ("Props", file => SheetCommand.DrawRigs(options, rig => !IsCharacter(rig), file));
        yield return ("Campaign", file => ContactSheet.Draw(options, ContactSheet.Sample, file));
    }

    private static bool IsCharacter(RigDefinition rig) => rig.Clips.ContainsKey(Sprite_cow.Clips.Walk);

    private static void Shoot(LaunchOptions options, Action<Driver> script, string file)
    {
        using var game = new Driver(options);
        script(game);
        game.Shot(file);
    }

    private static bool TryDraw(Action<string> draw, string file)
    {
        try
        {
            draw(file);
            return true;
        }
        catch (DriveException exception)
        {
            Console.Error.WriteLine($"{file}: {exception.Message}");
            return false;
        }
    }
}
