using Marzelle.Game.Core;
using Marzelle.Game.Services;
using Marzelle.Host;

namespace Marzelle.Tools;

// What a player with friends sees. Friends are made up only in a data folder that is thrown away.
internal static partial class GalleryViews
{
    [View]
    internal static void LoginSheet(Driver game)
    {
        MainScene(game);
        game.Run("press ConnectBtn\nwait 1");
    }

    [View]
    internal static void RequestSheet(Driver game)
    {
        LevelScene(game);
        LogIn(game);
        FaceBookApi.Action.MustExist().AskForLives(() => { });
        game.Wait(1);
    }

    [View]
    internal static void InviteSheet(Driver game)
    {
        LevelScene(game);
        LogIn(game);
        FaceBookApi.Action.MustExist().Invite();
        game.Wait(1);
    }

    /// <summary>A player with nobody else on this computer asks for lives.</summary>
    [View]
    internal static void NoFriendsSheet(Driver game)
    {
        LevelScene(game);
        FaceBookApi.Action.MustExist().FackBookLogin();
        game.Run("press Confirm\nwait 0.5");
        FaceBookApi.Action.MustExist().AskForLives(() => { });
        game.Wait(1);
    }

    [View]
    internal static void Lives(Driver game)
    {
        LevelScene(game);
        LogIn(game);
        Show(game, UIPanelType.Lives);
    }

    [View]
    internal static void MessageWithGifts(Driver game)
    {
        LevelScene(game);
        LogIn(game);
        Show(game, UIPanelType.Message);
    }

    [View]
    internal static void WinBoardWithFriends(Driver game)
    {
        LogIn(game.Run(Veteran).Boot());
        UserManager.Instance.SetLevelStarAndScore(NextLevel, 3, 70500);
        WinBoard(game);
    }

    private static void LogIn(Driver game)
    {
        if (game.GameRun.IsThrowAway)
            AddFriends(game.GameRun.Folders);
        FaceBookApi.Action.MustExist().FackBookLogin();
        game.Run("press Confirm\nwait 0.5");
    }

    private static void AddFriends(GameFolders folders)
    {
        using var records = new SocialRecords(folders.Data);
        var player = Account.Playing(folders);
        foreach (var (i, friend) in "Ada Bartholomew Chen Dolores Emil".Split(' ').Select(name => new Account(name)).Index())
        {
            Directory.CreateDirectory(Path.Combine(folders.Profiles, friend.Name));
            records.KeepBest(friend.Id, new StoredResult(NextLevel, 2, 1500 << (2 * i)));
            records.AddRequest(friend.Id, player.Id, FaceBookApi.FacebookAskString, Clock.UtcNow);
            records.AddRequest(friend.Id, player.Id, FaceBookApi.FacebookSendLiftString, Clock.UtcNow);
        }
    }
}
