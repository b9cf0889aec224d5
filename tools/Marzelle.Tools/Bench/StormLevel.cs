/*
 * Writes a level file into an asset folder, under the number that a tour asks for. Its rules are
 * parsed from a JSON text, and its board is added in code, where each layer repeats one cell
 * string over a square of Side by Side.
 */
using System.Text.Json.Nodes;
using Marzelle.Game.Board;

namespace Marzelle.Tools;

/// <summary>A level made to be heavier than any of the campaign: a full board of four colours, won with many moves to spare.</summary>
internal static class StormLevel
{
    public const int Number = 33;

    private const int Side = 9;

    public static void WriteTo(string assetFolder)
    {
        var file = new FileInfo(Path.Combine(assetFolder, $"{LevelFile.Folder}lv{Number}.txt"));
        // A new asset folder has no level folder yet, and WriteAllText does not make one.
        file.Directory!.Create();
        var level = JsonNode.Parse("""
            {
              "name": "storm", "iPandaScore": 1000000,
              "levelMasteryScore1": 1000, "levelMasteryScore2": 50000, "levelMasteryScore3": 100000,
              "gemSpawnChance": { "A": 1, "B": 1, "C": 1, "D": 1 },
              "Objective": {
                "levelTpye": 0, "imove": 25, "target": [{ "A": 70 }, { "B": 70 }, { "C": 70 }], "targetPeople": {},
                "RemainMoveChangeSkill": { "V_SKILL": 1, "H_SKILL": 1 }
              }
            }
            """)!;
        level["board"] = new JsonObject
        {
            ["visibleSize"] = new JsonObject { ["width"] = Side, ["height"] = Side },
            ["ice"] = Layer("X#0#N#"),
            ["transfer"] = Layer("N#0#"),
            ["sub"] = Layer("X#@#0#@#"),
            ["barrier"] = Layer("N#0#"),
            ["obj"] = Layer("@#@#0#@#"),
            ["top"] = Layer("@#0#0#"),
        };
        File.WriteAllText(file.FullName, level.ToJsonString());
    }

    private static JsonArray Layer(string cell) => Line(() => Line(() => cell));

    /// <summary>
    /// Takes a function and not a node, because a JsonNode can have only one parent. With Side at
    /// 9, Layer makes 9 rows of 9 strings, 81 separate nodes.
    /// </summary>
    private static JsonArray Line(Func<JsonNode> item) => [.. Enumerable.Range(0, Side).Select(_ => item())];
}
