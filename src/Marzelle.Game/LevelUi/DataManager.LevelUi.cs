using Marzelle.Game.LevelUi;

namespace Marzelle.Game.Core;

public sealed partial class DataManager
{
    /// <summary>The quit panel confirms a restart.</summary>
    public bool bOpenResumeUI;

    /// <summary>The pause panel's Quit has been used.</summary>
    public bool bOpenExitUI;

    /// <summary>The map was reached by quitting a level.</summary>
    public bool isPauseExit;

    /// <summary>A restart was asked for: the map selects the level <see cref="iReplay"/> when it next arrives.</summary>
    public bool bReplay;
    public int iReplay;

    /// <summary>The level editor is to open the level that was being played.</summary>
    public bool IsLoadLevel;

    public Table<LevelSelectRow> dDataLevelSelect => field ??= Tables.LoadData("levelSelect", LevelSelectRow.Parse);
}
