using Marzelle.Game.Board;

namespace Marzelle.Game.Core;

public sealed partial class DataManager
{
    /// <summary>The panda helper is armed: the next swaps need make no line, and their lines stay on the board.</summary>
    public static bool isPanda { get; internal set; }

    /// <summary>The armed panda may still be cancelled.</summary>
    public static bool NowPanda { get; internal set; }

    /// <summary>How many swaps the armed panda has made.</summary>
    public static int iPandaCount { get; internal set; }

    /// <summary>A developer's switch: any two neighbours swap freely, and nothing is matched.</summary>
    public static bool isPlayDebug { get; internal set; }

    /// <summary>The opening seconds of a level, in which the chosen boosters are placed and the player waits.</summary>
    public bool bplayGameSkill;

    /// <summary>Hints may be shown; a tutorial switches them off.</summary>
    public bool bRemindSwitch = true;

    /// <summary>How often the player has lost the current level in a row.</summary>
    public int levelLoseCount;

    /// <summary>One goal was left when the moves ran out, and the offer of more moves is to show it.</summary>
    public bool bLoseTip;

    /// <summary>The base address of the level server.</summary>
    public static string Net_Address => GameSettings.Current.Addresses.LevelServer.TrimEnd('/');

    /// <summary>Levels are downloaded before their scene opens, and not read from the assets.</summary>
    public static bool isLocalDataLeve => Net_Address.Length > 0;

    public BoardTables BoardTables => field ??= new BoardTables(
        Tables.LoadData("GameObj", PieceRow.Parse),
        Tables.LoadData("GameSub", FloorRow.Parse),
        Tables.LoadData("GameTop", TopRow.Parse),
        Tables.LoadData("GameBarrier", BarrierRow.Parse),
        Tables.LoadData("GameTransfer", TransferRow.Parse),
        Tables.LoadData("Ice", IceRow.Parse)).Checked();

    public Table<PieceRow> dDataGameObj => BoardTables.Pieces;
    public Table<FloorRow> dDataGameSub => BoardTables.Floors;
    public Table<TopRow> dDataGameTop => BoardTables.Tops;
    public Table<BarrierRow> dDataGameBarrier => BoardTables.Barriers;
    public Table<TransferRow> dDataGameTransfer => BoardTables.Transfers;
    public Table<IceRow> dDataIce => BoardTables.IceCreams;
    public Table<SkillRow> dDataSkill => field ??= Tables.LoadData("skill", SkillRow.Parse);
}
