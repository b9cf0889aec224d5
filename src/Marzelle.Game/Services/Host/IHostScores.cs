namespace Marzelle.Game.Services;

/// <summary>Progress kept by the host under social ids. It answers through <see cref="IScoreCallbacks"/>.</summary>
public interface IHostScores
{
    void ReadFBNowLevel(string userId);

    void DownLoadFaceBookScore(string userId);

    /// <summary>Takes <c>id-1</c> for each friend, joined by commas.</summary>
    void SearchFriendSum(string friends);

    /// <summary>Takes <c>id-level</c> for each friend, joined by commas.</summary>
    void SearchRankScore(string friendsWithLevel);

    void UpdateScore(string userId, string level, string stars, string score);
}
