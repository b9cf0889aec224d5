namespace Marzelle.Tools;

/// <summary>An empty board for a recipe to furnish. Some come with their doors, belts or pipes.</summary>
internal sealed record Silhouette(string Name, Sketch Board)
{
    public HashSet<Mechanic> Needs { get; } = [.. Board.Cells.SelectMany(Mechanics.Of)];

    /// <summary>A heading names each of the pictures that stand side by side under it.</summary>
    public static List<Silhouette> ReadAll() =>
    [
        .. from block in DrawingFile.ReadAll("silhouettes")
           from named in block.Heading.Skip(1).Index()
           let alone = block with { Rows = block.Rows.ConvertAll(row => new[] { row[named.Index] }) }
           select new Silhouette(named.Item, DrawingFile.Draw(alone)),
    ];
}
