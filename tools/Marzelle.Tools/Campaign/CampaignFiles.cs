using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>Where the campaign's sources and its output lie in the repository.</summary>
internal static class CampaignFiles
{
    /// <summary>Read straight from the files, so that levels can be built with no game running.</summary>
    public static BoardTables Tables { get; } = new(
        Read("GameObj", PieceRow.Parse), Read("GameSub", FloorRow.Parse), Read("GameTop", TopRow.Parse),
        Read("GameBarrier", BarrierRow.Parse), Read("GameTransfer", TransferRow.Parse), Read("Ice", IceRow.Parse));

    public static string Source(string name) => Path.GetFullPath(Path.Combine(GameFolders.ShippedAssets, "..", "tools", "campaign", name));

    public static string Asset(string path) => Path.Combine(GameFolders.ShippedAssets, path);

    private static Table<T> Read<T>(string name, Func<TableRow, T> parse) => new(name, File.ReadAllText(Asset($"Data/{name}.csv")), parse);
}
