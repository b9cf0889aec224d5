namespace Marzelle.Game.Services;

/// <summary>The moments in and around a level, by the codes that the cloud records give them.</summary>
public static class LevelStage
{
    public const string Begun = "1";
    public const string Won = "2";
    public const string LastLifeLost = "3";
    public const string Paused = "4";
    public const string Quit = "4_1";
    public const string QuitDeclined = "4_2";
    public const string MovesOffered = "5";
    public const string MovesForVideo = "5_1";
    public const string MovesDeclined = "5_3";
    public const string MovesOfferTimedOut = "5_4";
    public const string Lost = "7";
    public const string RetriedForVideo = "7_2";

    /// <summary>The n-th purchase of moves in a level.</summary>
    public static string MovesBought(int purchase) => $"5_2_{purchase}";
}
