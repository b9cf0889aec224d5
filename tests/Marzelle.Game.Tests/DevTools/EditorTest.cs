/*
 * Gives the editor tests one driver launched in editor mode and the steps they share. NewGrid or
 * Load comes first, as Grid has nothing to offer before that; Choose and Paint then edit, and Save
 * returns the file's text. Status and Grid look up the live editor at each call, so they follow it
 * when the scene is loaded anew.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.DevTools;

namespace Marzelle.Game.Tests.DevTools;

/// <summary>Works the level editor as a designer does, by pointer and keyboard.</summary>
public abstract class EditorTest : IDisposable
{
    /// <summary>
    /// Positions in the lists "dropdown" and, on the next line, "leveldropdown". Reordering either
    /// list in the editor means changing these.
    /// </summary>
    protected const int Floors = 0, IceCreams = 1, Belts = 2, Barriers = 3, Pieces = 4, Refills = 5, Tops = 6, Specials = 7;
    protected const int Orders = 0, Wolf = 4, Tiger = 5;

    protected Driver Game { get; } = new(new LaunchOptions { Editor = true });

    protected static string Status => LevelEditor.levelEditor.MustExist().Status;

    protected static EditorGrid Grid => LevelEditor.levelEditor.MustExist().Grid!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static LevelDefinition Parse(string text) => LevelFile.Parse(text, DataManager.Instance.BoardTables);

    protected string FileOf(string name) => Path.Combine(Game.GameRun.Folders.OwnAssets, "Data", "level", $"lv{name}.txt");

    protected void Enter(string field, string text)
    {
        Game.Tap(field);
        // The backspace clears the old value and the line break ends the entry.
        Game.Type($"\b{text}\n");
    }

    protected void Choose(string list, int option)
    {
        Game.Tap(list);
        Game.Tap($"Option{option}");
    }

    protected Vector2 Cell(int row, int col) => Game.Find($"Cell{row}_{col}").ScreenPosition;

    protected void Paint(int palette, string entry, int row, int col)
    {
        Choose("dropdown", palette);
        Game.Tap(entry);
        Game.Tap(Cell(row, col));
    }

    /// <summary>A grid with a floor on every cell, each row painted in one stroke that takes a single step.</summary>
    protected void NewGrid(int rows, int columns)
    {
        Enter("mapH", $"{rows}");
        Enter("mapV", $"{columns}");
        Game.Press("New");
        Choose("dropdown", Floors);
        Game.Tap("subTr/X");
        for (var row = 0; row < rows; row++)
        {
            Game.Stage.Input.Press(Cell(row, 0));
            Game.Stage.Input.Release(Cell(row, columns - 1));
            // The stroke has to be worked off before the next row begins.
            Game.Until(() => Game.Stage.Input.IsEmpty);
        }
    }

    protected void Load(string name)
    {
        Enter("level", name);
        Game.Press("Load");
        // A refused load ends the wait too, so callers that care must check Status.
        Game.Until(() => !Status.StartsWith("Loading", StringComparison.Ordinal));
    }

    protected string Save(string name)
    {
        Enter("level", name);
        Game.Press("Save");
        // Reads the file whatever the editor answered: after a failed save this is the old text,
        // or an exception if there is no file.
        return File.ReadAllText(FileOf(name));
    }
}
