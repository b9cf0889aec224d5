/*
 * Notes each score call with its arguments and stops there; it calls nothing in
 * HostCallbacks.Scores, so a caller must not wait for an answer before going on.
 */
namespace Marzelle.Host;

/// <summary>A score service that keeps nothing and never answers.</summary>
internal sealed class LocalScores(HostContext context) : IHostScores
{
    public void ReadFBNowLevel(string userId) => context.Note(nameof(ReadFBNowLevel), userId);

    public void DownLoadFaceBookScore(string userId) => context.Note(nameof(DownLoadFaceBookScore), userId);

    public void SearchFriendSum(string friends) => context.Note(nameof(SearchFriendSum), friends);

    public void SearchRankScore(string friendsWithLevel) => context.Note(nameof(SearchRankScore), friendsWithLevel);

    public void UpdateScore(string userId, string level, string stars, string score) => context.Note(nameof(UpdateScore), userId, level, stars, score);
}
