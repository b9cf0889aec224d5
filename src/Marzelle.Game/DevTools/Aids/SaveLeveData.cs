/*
 * Serializes a fixed 9 by 9 sample level to JSON, logs it in compact form, breaks it into lines
 * and hands it to FileManager to be saved in the level folder. Failures are not caught here, so
 * the caller must handle file errors.
 */
using System.Text.Json;
using Marzelle.Game.Core;

namespace Marzelle.Game.DevTools;

/// <summary>Tries the file helpers with a fixed sample of a level's members. It is not a level that the game would load.</summary>
public sealed class SaveLeveData : Singleton<SaveLeveData>
{
    public const string fileName = "lv11111.txt";
    private const int visibleSize_width = 9, visibleSize_height = 9;

    public void SavelevelData_ToJson_Txt()
    {
        // The names of the anonymous members become the JSON keys, so renaming one changes the
        // file.
        var json = JsonSerializer.Serialize(new
        {
            name = 1,
            Objective = new
            {
                levelTpye = 1,
                imove = 1,
                wolfHp = 1,
                wolfbout = 1,
                wolftarget = new { CHO = 101, ICE4 = 202, ICE1 = 303, D = 401 },
                wolfskill = new { Z = 3 },
                target = new { CHO = 12, A = 12, B = 12, C = 12 },
                RemainMoveChangeSkill = new { C_5_SKILL = 80, V_SKILL = 120, H_SKILL = 150 },
                targetPeople = new Dictionary<int, string> { [1] = "owl", [2] = "sloth", [3] = "penguin", [4] = "penguin" },
            },
            levelMasteryScore1 = 500,
            levelMasteryScore2 = 800,
            levelMasteryScore3 = 1000,
            gemSpawnChance = new { A = 70, B = 70, C = 70, D = 70, E = 70 },
            board = new
            {
                visibleSize = new { width = visibleSize_width, height = visibleSize_height },
                ice = Layer("X#0#N#"),
                transfer = Layer("N#0#"),
                sub = Layer("X#@#0#@#"),
                barrier = Layer("N#0#"),
                obj = Layer("@#@#0#@#"),
                top = Layer("@#0#0#"),
            },
        });
        Log.Info($"SavelevelData>{json}");
        // Puts a line break after each bracket, brace and comma: {"A":12,"B":12} breaks after "{",
        // after the comma and after "}". The replacement does not look for quotes, so a sample
        // string with one of these signs would be broken as well.
        var text = "[],}{".Aggregate(json, (broken, sign) => broken.Replace($"{sign}", $"{sign}\r\n"));
        FileManager.Instance.SaveUserData(fileName, text, FileManager.Instance.LevelFolder);
    }

    /// <summary>
    /// Gives nine rows of nine equal cells, which are written as nested arrays.
    /// </summary>
    private static IEnumerable<IEnumerable<string>> Layer(string cell) =>
        Enumerable.Repeat(Enumerable.Repeat(cell, visibleSize_width), visibleSize_height);
}
