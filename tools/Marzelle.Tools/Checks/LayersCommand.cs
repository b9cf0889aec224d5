using System.CommandLine;

namespace Marzelle.Tools;

/// <summary>The rule of the layers alone, which takes seconds where the tests take minutes.</summary>
internal static class LayersCommand
{
    public static Command Create()
    {
        var command = new Command("layers", "Names every reference of the game that runs from a folder to one above it");
        command.SetAction(_ =>
        {
            var broken = Layers.Broken();
            broken.ForEach(Console.WriteLine);
            Console.WriteLine($"{broken.Count} references run upwards");
            return broken.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
