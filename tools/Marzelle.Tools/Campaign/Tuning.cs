using Marzelle.Game.Core;

namespace Marzelle.Tools;

/// <summary>The numbers of a level that come from playing it. The defaults serve a level that has not been measured.</summary>
/// <param name="Ease">Each step up takes about a fifth off the work that the level asks for; each step below 0 adds a quarter.</param>
/// <param name="Variant">Another number draws another board for the same kind of goal. Hand-made levels ignore it.</param>
public sealed record Tuning(
    int Moves = 28, int Star1 = 100, int Star2 = 40000, int Star3 = 70000, int Panda = 12000, int Ease = 0, int Variant = 0)
{
    private const string Header = """
        What playing each level has shown that it needs. ./dev levels reads this table.
        id,moves,star1,star2,star3,panda,ease,variant,
        """;

    private static string TableFile => CampaignFiles.Source("tuning.csv");

    /// <summary>What an ease multiplies a level's amounts by.</summary>
    public static double Load(int ease) => Math.Pow(0.8, ease);

    /// <summary>A row for every level, by name.</summary>
    public static Dictionary<string, Tuning> ReadTable()
    {
        var table = new Table<Tuning>("tuning", File.ReadAllText(TableFile), row => new Tuning(
            row.Int("moves"), row.Int("star1"), row.Int("star2"), row.Int("star3"), row.Int("panda"), row.Int("ease"), row.Int("variant")));
        return Campaign.Names.ToDictionary(name => name, name => table.TryGetValue(name, out var row) ? row : new Tuning());
    }

    public static void WriteTable(IReadOnlyDictionary<string, Tuning> rows) =>
        File.WriteAllLines(TableFile, [Header, .. Campaign.Names.Where(rows.ContainsKey).Select(name => rows[name].ToLine(name))]);

    private string ToLine(string name) => $"{name},{Moves},{Star1},{Star2},{Star3},{Panda},{Ease},{Variant},";
}
