using System.Text.Json;
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests;

/// <summary>
/// A level written as text: the top row first, cells apart by spaces. A cell is a piece, then "+" and whatever else lies there.
/// <code>
/// A  A:H  A:V  A:L  A:T  G    a piece by its key, with its special; G is a colour bomb
/// QP:0 QP:1                   the parts of a large piece, in reading order
/// ?   .   o                   a random candy; no piece at the start; a cupcake
/// #   ~   K                   a hole; a gap that pieces fall through; a blocked cell
/// A+Z  A+I:1  A+SZ2:UL        a top; a door and its index; walls and their sides (U, D, L, R)
/// A+CO2  A+ICE1+A_2_1         a barrier; an ice cream, on its top-left cell
/// A+LHLR:1  A+LHLR:2  A+JU    a belt or direction cell, and its mark (1 first, 2 last)
/// </code>
/// </summary>
public sealed record TextLevel(string Text)
{
    public const string Cupcake = "o";

    /// <summary>What every refill brings; null for random candies. Cupcakes match nothing, so no cascade spoils a test.</summary>
    public string? Refill { get; init; } = PieceKeys.Cake;
    public int Moves { get; init; } = 30;
    public LevelsType Type { get; init; } = LevelsType.COMMON;

    /// <summary>On a wolf level: what hurts the wolf, and how much.</summary>
    public IReadOnlyList<LevelObject> Goals { get; init; } = [new("F", 999)];
    public IReadOnlyList<string> Colours { get; init; } = PieceKeys.Colours;
    public WolfDefinition Wolf { get; init; } = new(999, 3, [], []);
    public IReadOnlyList<int> Stars { get; init; } = [1000, 2000, 3000];
    public int PandaScore { get; init; } = 1_000_000;

    /// <summary>The text of the level's tutorial step file; null for a level without one.</summary>
    public string? Tutorial { get; init; }

    public static implicit operator TextLevel(string text) => new(text);

    public static string[][] Split(string text) =>
        [.. text.Split(['\n', '/'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    /// <summary>The level file. It looks keys up in the tables, so the game must have booted.</summary>
    public string ToJson()
    {
        var rows = Split(Text).Select(row => row.Select(Layers).ToList()).ToList();
        var board = rows[0][0].Keys.ToDictionary(layer => layer, object (layer) => rows.Select(row => row.Select(cell => cell[layer])));
        board["visibleSize"] = new { width = rows[0].Count, height = rows.Count };
        return JsonSerializer.Serialize(new
        {
            name = "text",
            isOpenGuide = Tutorial == null ? "0" : "1",
            Objective = new
            {
                imove = Moves,
                levelTpye = (int)Type,
                target = Goals.Select(goal => Members([goal])),
                targetPeople = new { },
                wolfHp = Wolf.HitPoints,
                wolfbout = Wolf.Period,
                wolfskill = Members(Wolf.Attack),
                wolftarget = Members(Goals.DistinctBy(goal => goal.key)),
                RemainMoveChangeSkill = new { V_SKILL = 1, H_SKILL = 1 },
            },
            levelMasteryScore1 = Stars[0],
            levelMasteryScore2 = Stars[1],
            levelMasteryScore3 = Stars[2],
            iPandaScore = PandaScore,
            gemSpawnChance = Colours.ToDictionary(key => key, _ => 1),
            board,
        });
    }

    private static Dictionary<string, int> Members(IEnumerable<LevelObject> entries) =>
        entries.ToDictionary(entry => entry.key, entry => entry.value);

    private static (string Key, string Detail) Parts(string word) => word.Split(':') is [var key, var detail] ? (key, detail) : (word, "0");

    private Dictionary<string, string> Layers(string cell)
    {
        var words = cell.Split('+');
        var layers = new Dictionary<string, string>
        {
            ["sub"] = words[0] switch { "#" => "N", "~" => "E", "K" => "K", _ => "X" } + "#@#0#@#",
            ["obj"] = Piece(words[0]),
            ["top"] = "@#0#0#",
            ["ice"] = "X#0#N#",
            ["transfer"] = "N#0#",
            ["barrier"] = "N#0#",
        };
        var tables = DataManager.Instance.BoardTables;
        foreach (var (key, detail) in words[1..].Select(Parts))
        {
            var walls = string.Concat("UDLR".Select(side => detail.Contains(side, StringComparison.Ordinal) ? '1' : '0'));
            var (layer, text) = tables.Tops.ContainsKey(key) ? ("top", $"{key}#{(walls == "0000" ? detail : "0")}#{walls}#")
                : tables.Transfers.ContainsKey(key) ? ("transfer", $"{key}#{detail}#")
                : tables.IceCreams.ContainsKey(key) ? ("ice", $"{key}#0#N#")
                : ("barrier", $"{key}#0#");
            layers[layer] = text;
        }

        return layers;
    }

    private string Piece(string word)
    {
        var (key, detail) = Parts(word);
        var drop = Refill ?? "@";
        return key switch
        {
            "?" or "#" or "~" or "K" => "@#@#0#@#",
            "." => $"{PieceKeys.None}#@#0#{drop}#",
            Cupcake => $"{PieceKeys.Cake}#@#0#{drop}#",
            _ when char.IsDigit(detail[0]) => $"{key}#@#{detail}#{drop}#",
            _ => $"{key}#{(int)Enum.Parse<CreateSkillType>(detail + "_SKILL")}#0#{drop}#",
        };
    }
}
