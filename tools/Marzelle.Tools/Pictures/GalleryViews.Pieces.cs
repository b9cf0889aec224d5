using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.DevTools;

namespace Marzelle.Tools;

internal static partial class GalleryViews
{
    /// <summary>
    /// A board of every special of every colour and every stage of biscuit and ice under candies, read from the top row. A
    /// special is its kind's letter after the colour, a stage follows "+"; "?" is a random candy, and "~" a random candy on the
    /// top-left cell of an ice cream.
    /// </summary>
    private static readonly string[] StagesBoard =
    [
        "A:H B:H C:H D:H E:H F:H  A+CO1  B+CO1  C+CO1",
        "C:V D:V E:V F:V A:V B:V  C+CO2  D+CO2  E+CO2",
        "E:L F:L A:L B:L C:L D:L  E+CO3  F+CO3  A+CO3",
        "A:T B:T C:T D:T E:T F:T  A+CO4  B+CO4  C+CO4",
        "C      D      E   F   A   B    C+ICE1 D+ICE1 E+ICE1",
        "~+ICE1 ?+ICE1 ?   ?   ?   ?    F+ICE2 A+ICE2 B+ICE2",
        "?+ICE1 ?+ICE1 ?   ?   ?   ?    A+ICE3 B+ICE3 C+ICE3",
        "~      ?      ?   ?   ?   ?    D+ICE4 E+ICE4 F+ICE4",
        "?      ?      ?   ?   ?   ?    ?      ?      ?",
    ];

    /// <summary>
    /// Every special and every stage under a candy, with ice creams under ice and, once the board has stood still long enough,
    /// a hint: whatever a player must tell apart on a board.
    /// </summary>
    [View]
    internal static void Stages(Driver game)
    {
        const string name = "stages";
        game.Run(Veteran).Boot();
        var file = Path.Combine(FileManager.Instance.LevelFolder, $"lv{name}.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, LevelWriter.Write(StagesLevel()));
        LevelManager.Instance.Edited = (NextLevel, name);
        try
        {
            game.Level(NextLevel);
            game.UntilReady();
        }
        finally
        {
            File.Delete(file);
            LevelManager.Instance.Edited = (-1, "");
        }
        game.Wait(6);
    }

    private static LevelDefinition StagesLevel()
    {
        var tables = DataManager.Instance.BoardTables;
        var model = LevelFile.Parse(Assets.TryText(LevelFile.PathOf($"{NextLevel}"))!, tables);
        var words = StagesBoard.Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        var cells = new LevelCell[words.Length, words[0].Length];
        foreach (var (top, row) in words.Index())
        {
            foreach (var (col, word) in row.Index())
                cells[words.Length - 1 - top, col] = CellOf(word, tables);
        }
        return new LevelDefinition(cells)
        {
            LevelName = model.LevelName,
            HasTutorial = false,
            Type = LevelsType.COMMON,
            Moves = model.Moves,
            StarScores = model.StarScores,
            PandaScore = model.PandaScore,
            SpawnList = [.. PieceKeys.Colours.Select(key => new LevelObject(key, 1))],
            LeftoverMoveSpecials = model.LeftoverMoveSpecials,
            Goals = model.Goals,
            Animals = model.Animals,
            Wolf = model.Wolf,
        };
    }

    private static LevelCell CellOf(string word, BoardTables tables)
    {
        var cell = new LevelCell { Floor = tables.Floors[FloorKeys.Plain] };
        var parts = word.Split('+');
        var piece = parts[0].Split(':');
        if (piece[0] == "~")
            cell = cell with { IceCream = tables.IceCreams["A_4_1"] };
        else if (piece[0] != "?")
            cell = cell with { Piece = tables.Pieces[piece[0]] };
        if (piece is [_, var kind])
            cell = cell with { Special = Enum.Parse<CreateSkillType>(kind + "_SKILL") };
        return parts is [_, var barrier] ? cell with { Barrier = tables.Barriers[barrier] } : cell;
    }
}
