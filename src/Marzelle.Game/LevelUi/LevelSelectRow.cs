using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.LevelUi;

/// <summary>What a level is about. It chooses the text "Level_Type_" + number, the goal picture and the style of the map button.</summary>
public enum LevelGoalType { Orders = 1, Tiger, IceCreams, Cupcakes, Wolf, Jam, Obstacles, Hard, Biscuits }

/// <summary>A row of the table "levelSelect": how a level is announced before it is played.</summary>
/// <param name="Number">The number in the description: of orders, dishes or things to collect.</param>
public sealed record LevelSelectRow(LevelGoalType Type, int Number)
{
    private static readonly LevelSelectRow Unlisted = new(LevelGoalType.Orders, 1);

    public bool IsHard => Type == LevelGoalType.Hard;

    public string TextKey => $"Level_Type_{(int)Type}";

    public string Description => Texts.Get(TextKey).Replace("%s", $"{Number}").Replace("BR", "\n");

    /// <summary>The picture of a level's goal. The table says only that a level is about obstacles, so its file says which.</summary>
    public string GoalPicture(int level) =>
        Type == LevelGoalType.Obstacles && LevelManager.FirstGoalOf(level) is { } key && BoardPictures.OfKey(key) is { } picture
            ? picture
            : order_ImgSprite;

    /// <summary>The picture of the kind of goal.</summary>
    public string order_ImgSprite => Type switch
    {
        LevelGoalType.Tiger => "Img/Characters/Portraits/tiger",
        LevelGoalType.IceCreams => "Img/Board/IceCreams/A_1_1",
        LevelGoalType.Cupcakes => "Img/Board/Pieces/DG",
        LevelGoalType.Wolf => PortraitPictures.Wolf,
        LevelGoalType.Jam => "Img/Board/Barriers/PDB",
        LevelGoalType.Obstacles => "Img/Board/Pieces/CHO",
        LevelGoalType.Biscuits => "Img/Board/Barriers/CO1",
        _ => "Img/Props/box_full",
    };

    public static LevelSelectRow Parse(TableRow row) => Enum.IsDefined((LevelGoalType)row.Int("type"))
        ? new LevelSelectRow((LevelGoalType)row.Int("type"), row.Int("iNumber"))
        : throw new FormatException($"{row["type"]} is not a level type");

    /// <summary>The row of a level, in this player's variant.</summary>
    public static LevelSelectRow Of(int level) =>
        DataManager.Instance.dDataLevelSelect.TryGetValue(LevelManager.VariantName(level), out var row) ? row : Unlisted;
}
