using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

public sealed partial class LevelManager
{
    public int GetScore() => LevelScore;

    /// <summary>The only way in for points: it keeps the stars and the score bar in step.</summary>
    public void AddScore(int points)
    {
        LevelScore += points;
        var (stars, progress) = StarProgress.Of(LevelScore, levelMasteryScore1, levelMasteryScore2, levelMasteryScore3);
        iStarResult = stars;
        Links.ShowStars(stars, progress);
        Links.FeedPanda(points);
    }
}
