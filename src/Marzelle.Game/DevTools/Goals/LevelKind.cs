using Marzelle.Game.Board;

namespace Marzelle.Game.DevTools;

/// <summary>One option of the editor's level-type choice.</summary>
/// <param name="Goal">The key of the level's only goal; null if its designer chooses the goals.</param>
/// <param name="Text">The option's name in the Chinese edition.</param>
/// <param name="Caption">The option's name in every other edition.</param>
/// <param name="GoalCaption">What that goal's count is called.</param>
internal sealed record LevelKind(string Text, string Caption, LevelsType Type, string? Goal = null, string GoalCaption = "")
{
    /// <summary>The names of the form for that goal, and of its field.</summary>
    public (string Form, string Input) Nodes { get; private init; }

    public static IReadOnlyList<LevelKind> All { get; } =
    [
        new("订单类型", "Orders", LevelsType.COMMON),
        new("饼干关卡", "Biscuits", LevelsType.COMMON, BarrierKeys.LastBiscuit, "Biscuits to collect")
            { Nodes = ("bingganTr", "inputbinggan") },
        new("雪糕关卡", "Ice creams", LevelsType.COMMON, "A_1_1", "Ice creams to uncover")
            { Nodes = ("xuegaoTr", "inputxuegao") },
        new("巧克力关卡", "Chocolate", LevelsType.COMMON, PieceKeys.Chocolate, "Chocolates to collect")
            { Nodes = ("qiaokeliTr", "inputqiaokeli") },
        new("狼关卡", "Wolf", LevelsType.WOLF),
        new("老虎关卡", "Tiger", LevelsType.TIGER),
        new("收集地板", "Jam floor", LevelsType.DIBAN, BarrierKeys.Jam, "Cells to cover with jam")
            { Nodes = ("jamTr", "inputJam") },
    ];

    public string Option => EditorKit.InChinese ? Text : Caption;

    public static int IndexOf(LevelDefinition level)
    {
        var kinds = All.ToList();
        var single = level is { Type: LevelsType.COMMON, Goals: [var only] } ? kinds.FindIndex(kind => kind.Goal == only.key) : -1;
        return single >= 0 ? single : kinds.FindIndex(kind => kind.Type == level.Type);
    }
}
