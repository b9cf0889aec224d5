using Marzelle.Game.LevelUi;

namespace Marzelle.Tools;

/// <summary>Every kind of level has its description and its picture, and every praise word its lettering.</summary>
internal sealed class LevelUiCheck : IContentCheck
{
    private static IEnumerable<LevelSelectRow> Kinds => Enum.GetValues<LevelGoalType>().Select(type => new LevelSelectRow(type, 1));

    public IEnumerable<string> FindProblems() =>
    [
        .. Missing.Texts(Kinds.Select(kind => kind.TextKey)),
        .. Missing.Pictures(Kinds.Select(kind => kind.order_ImgSprite)),
        .. Missing.Pictures(Praise.Words.Select(Praise.ListImgText)),
    ];
}
