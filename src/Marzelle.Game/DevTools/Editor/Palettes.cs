using Marzelle.Game.Board;
using Marzelle.Game.Core;
using static Marzelle.Game.DevTools.EditorObjType;

namespace Marzelle.Game.DevTools;

/// <summary>One option of the editor's two layer choices: a palette, and what clearing it takes off the grid.</summary>
/// <param name="Text">The option's name in the Chinese edition.</param>
/// <param name="Caption">The option's name in every other edition.</param>
internal sealed record EditorLayer(EditorObjType Kind, string Name, string Text, string Caption, Func<IEnumerable<EditorBrush>> Brushes)
{
    public string Option => EditorKit.InChinese ? Text : Caption;
}

/// <summary>The brushes of each layer, in the order of their tables.</summary>
internal static class Palettes
{
    private const int Doors = 10;
    private const int FirstDropType = 7;
    private const int LastDropType = 22;

    public static IReadOnlyList<EditorLayer> Layers { get; } =
    [
        new(SUB, "subTr", "地形", "Floor", () => Data.dDataGameSub.Select(row => new EditorBrush(SUB, row.Key))),
        new(ICE, "iceTr", "雪糕", "Ice creams", () => Data.dDataIce.Select(row => Of(ICE, row.Key, row.ResType))),
        new(TRANSFER, "transferTr", "传送带", "Belts", Transfers),
        new(BARRIER, "barrierTr", "底层", "Barriers", () => Data.dDataGameBarrier.Select(row => Of(BARRIER, row.Key, row.Type))),
        new(OBJ, "objTr", "糖果", "Pieces", () => Data.dDataGameObj.Select(row => Of(OBJ, row.Key, row.Type))),
        new(OBJDROP, "objDropTr", "掉落糖果", "Refills", Drops),
        new(TOP, "topTr", "顶部", "Tops", Tops),
        new(SKILL, "skillTr", "技能", "Specials", () => Data.dDataSkill.Select(row => Of(SKILL, row.Key, row.SkillType))),
    ];

    private static DataManager Data => DataManager.Instance;

    /// <summary>A top is numbered by its place in the palette, less ten from the door entries on: so entry n pairs with exit n.</summary>
    public static IEnumerable<EditorBrush> Tops() => Data.dDataGameTop
        .SelectMany(row => SidesOf(row).Select(side => (Row: row, Side: side)))
        .Select((entry, place) =>
        {
            var index = entry.Row.Picture.Length == 0 ? 0 : place > Doors ? place - Doors : place;
            return new EditorBrush(TOP, entry.Row.Key, index, entry.Side) { Erases = entry.Row.Key == "topQC" };
        });

    private static IEnumerable<Sides> SidesOf(TopRow row) =>
        row.IsWall ? [Sides.Up, Sides.Down, Sides.Left, Sides.Right] : Enumerable.Repeat(Sides.None, row.IsDoor ? Doors : 1);

    private static IEnumerable<EditorBrush> Transfers() =>
    [
        .. Data.dDataGameTransfer.Where(row => row.Type != 0)
            .Select(row => new EditorBrush(TRANSFER, row.Key) { Erases = row.Key == "TRANSFER_DELECT" }),
        new(TRANSFER2, EditorBrush.FirstMark),
        new(TRANSFER2, EditorBrush.LastMark),
        new(TRANSFER2, EditorBrush.NoMark) { Erases = true },
    ];

    private static IEnumerable<EditorBrush> Drops() => Data.dDataGameObj
        .Where(row => row.Type is >= FirstDropType and <= LastDropType)
        .Select(row => new EditorBrush(OBJDROP, row.Key));

    private static EditorBrush Of(EditorObjType kind, string key, int type) => new(kind, key) { Erases = type == 0 };
}
