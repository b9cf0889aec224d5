/*
 * Turns a level definition into the JSON text of a level file. Write sends the whole document
 * through WriteLevel into a memory buffer, then breaks the compact text into lines by plain text
 * replacement. WriteLevel sets the order of the sections and leaves the objective and the board to
 * helpers that share its writer, so each helper must close what it opens before it returns. Every
 * board cell becomes one short text per layer, whose fields each end in #.
 */
using System.Collections.Immutable;
using System.Text;
using System.Text.Json;

namespace Marzelle.Game.Board;

/// <summary>Writes the files that <see cref="LevelFile"/> reads. It checks nothing: parse the result to validate it.</summary>
public static class LevelWriter
{
    /// <summary>Applied in order to the compact JSON, these put each row of a layer on a line of its own.</summary>
    private static readonly ImmutableArray<(string Old, string New)> LineBreaks =
    [
        ("[", "[\r\n"), ("]", "]\r\n"), (",", ",\r\n"), ("}", "}\r\n"), ("{", "{\r\n"),
        ("\",\r\n", "\","), ("]\r\n,", "],"), ("[\r\n\"", "[\""),
    ];

    /// <summary>Whether a name or a key is safe in a file name, and comes through the line breaking unchanged.</summary>
    public static bool IsPlain(string text) => text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');

    public static string Write(LevelDefinition level)
    {
        using var bytes = new MemoryStream();
        // Disposing the writer flushes what it still buffers into the stream, so this block must
        // end before the bytes are read.
        using (var json = new Utf8JsonWriter(bytes))
            WriteLevel(json, level);
        // The order of the replacements counts: every bracket, brace and comma first gets a break,
        // then the breaks that would split a row are taken out again. So [["a","b"],["c","d"]]
        // ends with each inner array on one line and the outer brackets on lines of their own.
        return LineBreaks.Aggregate(Encoding.UTF8.GetString(bytes.ToArray()), (text, pair) => text.Replace(pair.Old, pair.New));
    }

    private static void WriteLevel(Utf8JsonWriter json, LevelDefinition level)
    {
        json.WriteStartObject();
        json.WriteString("name", level.LevelName);
        if (level.HasTutorial)
            json.WriteString("isOpenGuide", "1");
        WriteObjective(json, level);
        // Index counts from 0 and the names from 1, so the first score becomes levelMasteryScore1.
        foreach (var (i, score) in level.StarScores.Index())
            json.WriteNumber($"levelMasteryScore{i + 1}", score);
        json.WriteNumber("iPandaScore", level.PandaScore);
        WriteNumbers(json, "gemSpawnChance", level.SpawnList);
        WriteBoard(json, level);
        json.WriteEndObject();
    }

    private static void WriteObjective(Utf8JsonWriter json, LevelDefinition level)
    {
        json.WriteStartObject("Objective");
        json.WriteNumber("levelTpye", (int)level.Type);
        json.WriteNumber("imove", level.Moves);
        // A wolf level has the wolf's fields in place of target and targetPeople, so neither name
        // appears in its objective.
        if (level.Type == LevelsType.WOLF)
            WriteWolf(json, level.Wolf);
        else
            WriteGoals(json, level);
        var leftovers = level.LeftoverMoveSpecials.Select(entry => new LevelObject($"{entry.key}", entry.value));
        WriteNumbers(json, "RemainMoveChangeSkill", leftovers);
        json.WriteEndObject();
    }

    private static void WriteWolf(Utf8JsonWriter json, WolfDefinition wolf)
    {
        json.WriteNumber("wolfHp", wolf.HitPoints);
        json.WriteNumber("wolfbout", wolf.Period);
        WriteNumbers(json, "wolfskill", wolf.Attack);
        WriteNumbers(json, "wolftarget", wolf.Damage);
    }

    private static void WriteGoals(Utf8JsonWriter json, LevelDefinition level)
    {
        json.WriteStartArray("target");
        foreach (var (key, count) in level.Goals)
        {
            json.WriteStartObject();
            json.WriteNumber(key, count);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        // A tiger level stops after the array is closed and has no targetPeople; the other types
        // that get here have one, even if it is empty.
        if (level.Type == LevelsType.TIGER)
            return;
        json.WriteStartObject("targetPeople");
        foreach (var (i, animal) in level.Animals.Index())
            json.WriteString($"{i + 1}", $"{animal.value}");
        json.WriteEndObject();
    }

    /// <summary>
    /// No entries still leave an empty object, and a repeated key is written twice, since the
    /// writer does not look for duplicates.
    /// </summary>
    private static void WriteNumbers(Utf8JsonWriter json, string name, IEnumerable<LevelObject> entries)
    {
        json.WriteStartObject(name);
        foreach (var (key, number) in entries)
            json.WriteNumber(key, number);
        json.WriteEndObject();
    }

    private static void WriteBoard(Utf8JsonWriter json, LevelDefinition level)
    {
        // Worked out beforehand, because one ice cream can cover several cells while Layer asks
        // about a single cell at a time.
        var iceCreams = IceCreamTexts(level);
        json.WriteStartObject("board");
        WriteNumbers(json, "visibleSize", [new("width", level.Size.width), new("height", level.Size.height)]);
        Layer("ice", at => iceCreams.GetValueOrDefault(at, "X#0#N#"));
        Layer("transfer", at => level[at].Transfer is { } transfer ? $"{transfer.Key}#{(int)level[at].Mark}#" : "N#0#");
        Layer("sub", at => $"{level[at].Floor.Key}#@#0#@#");
        Layer("barrier", at => $"{level[at].Barrier?.Key ?? "N"}#0#");
        Layer("obj", at => PieceText(level[at]));
        Layer("top", at => TopText(level[at]));
        json.WriteEndObject();

        void Layer(string name, Func<GridPos, string> text)
        {
            json.WriteStartArray(name);
            // Row 0 is the bottom of the board, but the top row is written first: a height of 9
            // gives rows 8 down to 0.
            for (var row = level.Size.height - 1; row >= 0; row--)
            {
                json.WriteStartArray();
                for (var col = 0; col < level.Size.width; col++)
                    json.WriteStringValue(text(new GridPos(row, col)));
                json.WriteEndArray();
            }
            json.WriteEndArray();
        }
    }

    private static Dictionary<GridPos, string> IceCreamTexts(LevelDefinition level)
    {
        var texts = new Dictionary<GridPos, string>();
        // A later write replaces an earlier one, so where footprints overlap, the ice cream with
        // the lower anchor keeps the cell.
        foreach (var anchor in level.Positions.OrderByDescending(at => at.Row))
        {
            if (level[anchor].IceCream is not { } iceCream)
                continue;
            foreach (var at in iceCream.Footprint.Cells(anchor))
                texts[at] = $"{iceCream.Key}#{(at == anchor ? 0 : 1)}#N#";
        }
        return texts;
    }

    // An empty start has two spellings. The one in the refill field can be painted, so it is used whenever that field is free.
    private static string PieceText(LevelCell cell)
    {
        var piece = cell is { StartsEmpty: true, Drop: not null } ? PieceKeys.None : cell.Piece?.Key ?? "@";
        var special = cell.Special == CreateSkillType.NONE ? "@" : $"{(int)cell.Special}";
        return $"{piece}#{special}#{cell.Part}#{cell.Drop?.Key ?? (cell.StartsEmpty ? PieceKeys.ColourBomb : "@")}#";
    }

    private static string TopText(LevelCell cell)
    {
        // One digit per side, lowest bit first: a Walls value of 5 gives 1010.
        var walls = string.Concat(Enumerable.Range(0, 4).Select(side => (int)cell.Walls >> side & 1));
        return cell.Top is { } top ? $"{top.Key}#{cell.DoorIndex}#{walls}#" : "@#0#0#";
    }
}
