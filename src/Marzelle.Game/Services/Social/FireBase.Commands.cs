using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

// The host's debug commands.
public sealed partial class FireBase
{
    private const int OpenedLevelScore = 88888;

    /// <summary>
    /// Takes "clear", "pay N" (coins), "love N" (lives to spend) or "open N" (levels). Only a debug build obeys: in a player's
    /// game whatever reached the host could wipe the save or hand out progress.
    /// </summary>
    public void GM(string text)
    {
        if (AppMgr.AppModel != EMAppModel.Debug)
        {
            Log.Warning("A debug command from the host was refused.");
            return;
        }
        Log.Info(text);
        if (text == "clear")
            Stage.Current.Preferences.DeleteAll();
        if (text.Split(' ') is not [_, var second, ..] || Number(second) is not { } count)
            return;
        if (text.Contains("pay", StringComparison.Ordinal))
            AddCoins(count);
        if (text.Contains("love", StringComparison.Ordinal))
            SpendLives(count);
        if (text.Contains("open", StringComparison.Ordinal))
            OpenLevels(Math.Min(count, DataManager.iLevelMax));
    }

    private static void AddCoins(int count)
    {
        UserManager.Instance.addGold(Math.Max(count, -UserManager.Instance.getGold()));
        Surroundings.Map?.ShowMoney();
    }

    private static void SpendLives(int count)
    {
        var user = UserManager.Instance;
        for (var left = Math.Min(count, user.getPower() / user.iCutLove); left > 0; left--)
            user.delPower();
        SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
    }

    private static void OpenLevels(int count)
    {
        RaisePassedLevel(count);
        for (var level = 1; level <= count; level++)
            ReplaceResult(level, StarProgress.MostStars, OpenedLevelScore);
        SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
    }
}
