using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

// The friends' levels, and their scores on the level just won.
public sealed partial class FireBase
{
    private const int MostRankedFriends = 51;

    /// <summary>Null between rankings.</summary>
    private Dictionary<string, int>? FriendListRank;

    /// <summary>The answers that the ranking needs, and those that have come.</summary>
    private int iFriendListRankCount, iFriendListRankReturnCount;

    /// <summary>The friends' levels have been asked for since the login.</summary>
    public bool bGameSearchFriendSum { get; set; }

    public Dictionary<string, int> dDataFBFriendlevel { get; } = [];

    public void GameSearchFriendSum(IReadOnlyList<string> friendIds)
    {
        if (bGameSearchFriendSum)
            return;
        bGameSearchFriendSum = true;
        if (friendIds.Count == 0)
            FaceBookApi.FacebookFriendOnline = 0;
        else
            Scores?.SearchFriendSum(Query(friendIds, 1));
    }

    public void ReturnSearchFriendSum(string text) => FaceBookApi.FacebookFriendOnline++;

    public void ReturnFBFriendFBNowLevel(string text)
    {
        if (IdAndNumber(text) is var (id, level))
            dDataFBFriendlevel.TryAdd(id, level);
    }

    /// <summary>Starts a ranking of the selected level, which is shown when every friend has been answered for.</summary>
    public void GameSearchRankScore(IReadOnlyList<string> friendIds)
    {
        (FriendListRank, iFriendListRankCount, iFriendListRankReturnCount) = ([], Math.Min(friendIds.Count, MostRankedFriends), 0);
        if (iFriendListRankCount == 0)
            ShowRank(FriendListRank, DataManager.iSelectNowLv);
        else
            Scores?.SearchRankScore(Query(friendIds.Take(iFriendListRankCount), DataManager.iSelectNowLv));
    }

    /// <summary>Takes <c>id,score</c>. Anything else counts as no score; a second answer for an id does not count.</summary>
    public void ReturnRankScore(string text)
    {
        if (FriendListRank == null || (IdAndNumber(text) is var (id, score) && !FriendListRank.TryAdd(id, score)))
            return;
        if (++iFriendListRankReturnCount == iFriendListRankCount)
            ShowRank(FriendListRank, Served.Level.LevelNumber);
    }

    private static string Query(IEnumerable<string> friendIds, int level) => string.Join(',', friendIds.Select(id => $"{id}-{level}"));

    private static (string Id, int Number)? IdAndNumber(string text) =>
        text.Split(',') is [{ Length: > 0 } id, var second, ..] && Number(second) is { } number ? (id, number) : null;

    private static List<(string Id, int Score)> DictionarySort(Dictionary<string, int> scores) =>
        [.. scores.Where(entry => entry.Value > 0).OrderByDescending(entry => entry.Value).Select(entry => (entry.Key, entry.Value))];

    private void ShowRank(Dictionary<string, int> scores, int level)
    {
        FriendListRank = null;
        scores[UserId] = UserManager.Instance.GetLevelScore(level);
        if (DictionarySort(scores) is { Count: > 0 } ranking)
            Served.ShowRanking(ranking);
    }
}
