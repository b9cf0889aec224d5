/*
 * Parses the board's tables on first use and keeps them, so later reads share the same rows.
 */
namespace Marzelle.Game.Core;

public sealed partial class DataManager
{
    /// <summary>
    /// Reading any one of the six loads them all; if a load throws, the field stays null and the
    /// next read tries again.
    /// </summary>
    public BoardTables BoardTables => field ??= new(
        Tables.Load("GameObj", PieceRow.Parse),
        Tables.Load("GameSub", FloorRow.Parse),
        Tables.Load("GameTop", TopRow.Parse),
        Tables.Load("GameBarrier", BarrierRow.Parse),
        Tables.Load("GameTransfer", TransferRow.Parse),
        Tables.Load("Ice", IceRow.Parse));

    public Table<PieceRow> dDataGameObj => BoardTables.Pieces;
    public Table<FloorRow> dDataGameSub => BoardTables.Floors;
    public Table<TopRow> dDataGameTop => BoardTables.Tops;
    public Table<BarrierRow> dDataGameBarrier => BoardTables.Barriers;
    public Table<TransferRow> dDataGameTransfer => BoardTables.Transfers;
    public Table<IceRow> dDataIce => BoardTables.IceCreams;
    /// <summary>
    /// Cached by itself, so reading it does not load the six above.
    /// </summary>
    public Table<SkillRow> dDataSkill => field ??= Tables.Load("skill", SkillRow.Parse);
}
