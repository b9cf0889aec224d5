namespace Marzelle.Tools;

/// <summary>Every kind of level has its description and its picture, and every praise word its lettering.</summary>
internal sealed class LevelUiCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var kinds = Enum.GetValues<LevelGoalType>().Select(type => new LevelSelectRow(type, 1)).ToList();
        return kinds.Select(kind => kind.TextKey).Where(key => !DataManager.Instance.dDataLanguage.ContainsKey(key))
            .Select(key => $"Language: missing key {key}")
            .Concat(kinds.Select(kind => kind.Picture).Concat(Praise.Words.Select(Praise.PictureOf))
                .Where(path => Assets.TryPicture(path) == null).Select(path => $"Missing picture {path}"));
    }
}
