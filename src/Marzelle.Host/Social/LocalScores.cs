/*
 * Answers the game's score questions from the shared SocialRecords. Each method hands its work to
 * Serve, which notes the call and then runs the work through context.Answer with the callbacks in
 * HostCallbacks.Scores. Results go back as comma-separated strings, one callback per row.
 */
using Marzelle.Game.Services;

namespace Marzelle.Host;

/// <summary>The score service, over the records that the profiles share. While those cannot be used it does not answer.</summary>
internal sealed class LocalScores(HostContext context) : IHostScores
{
    private SocialRecords Records => context.SocialRecords;

    public void ReadFBNowLevel(string userId) =>
        Serve(nameof(ReadFBNowLevel), [userId], game => game.ReturnReadFBNowLevel($"{Records.HighestLevel(userId)}"));

    public void DownLoadFaceBookScore(string userId) => Serve(nameof(DownLoadFaceBookScore), [userId], game =>
    {
        foreach (var (level, stars, score) in Records.ResultsOf(userId))
            game.ReturnDownLoadFaceBookScore($"lv{level},{stars},{score}");
        // Marks the end of the rows, and is sent even when there are none.
        game.ReturnDownLoadFaceBookScore("ReturnOver");
    });

    public void SearchFriendSum(string friends) => Serve(nameof(SearchFriendSum), [friends], game =>
    {
        foreach (var (id, _) in Items(friends))
        {
            // A friend whose highest level is not above 0 is passed over, with neither callback
            // made.
            if (Records.HighestLevel(id) is > 0 and var level)
            {
                game.ReturnSearchFriendSum(id);
                game.ReturnFBFriendFBNowLevel($"{id},{level}");
            }
        }
    });

    public void SearchRankScore(string friendsWithLevel) => Serve(nameof(SearchRankScore), [friendsWithLevel], game =>
    {
        // Every item gets an answer, "Null" where no score is above 0. The item "local_a-b-12" is
        // cut at its last hyphen into "local_a-b" and "12".
        foreach (var (id, level) in Items(friendsWithLevel))
            game.ReturnRankScore(Records.Score(id, level) is > 0 and var score ? $"{id},{score}" : "Null");
    });

    public void UpdateScore(string userId, string level, string stars, string score) => Serve(
        nameof(UpdateScore), [userId, level, stars, score],
        _ => Records.KeepBest(userId, new StoredResult(long.Parse(level), long.Parse(stars), long.Parse(score))));

    // An id may have hyphens of its own.
    private static IEnumerable<(string Id, string Level)> Items(string list) =>
        list.Split(',').Select(item => (item[..item.LastIndexOf('-')], item[(item.LastIndexOf('-') + 1)..]));

    private void Serve(string call, object?[] arguments, Action<IScoreCallbacks> work)
    {
        context.Note(call, arguments);
        context.Answer(() =>
        {
            try
            {
                // Looked up when the answer runs, not when the call is made. Without callbacks no
                // work is done, and that includes UpdateScore, which ignores them.
                if (HostCallbacks.Scores is { } game)
                    work(game);
            }
            catch (IOException exception)
            {
                // An IOException ends the work where it stands, so an end mark that was still to
                // come is not sent.
                Log.Warning($"{call} failed: {exception.Message}");
            }
        });
    }
}
