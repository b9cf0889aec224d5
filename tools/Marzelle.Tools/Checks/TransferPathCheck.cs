using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Tools;

/// <summary>Every belt of every level has an end, and no belt or direction chain runs in a circle or off the board.</summary>
internal sealed class TransferPathCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() => Assets.List(LevelFile.Folder, ".txt").SelectMany(ProblemsOf);

    private static IEnumerable<string> ProblemsOf(string file)
    {
        try
        {
            return TransferPath.AllOf(LevelFile.Parse(Assets.TryText(file)!, DataManager.Instance.BoardTables))
                .Where(path => path.Fault != null)
                .Select(path => $"{file}: the path from {path.Cells[0]} {path.Fault}");
        }
        catch (LevelFormatException fault)
        {
            return [$"{file}: {fault.Message}"];
        }
    }
}
