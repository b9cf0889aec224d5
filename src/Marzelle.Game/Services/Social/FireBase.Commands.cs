namespace Marzelle.Game.Services;

// The host's debug commands.
public sealed partial class FireBase
{
    private const int OpenedLevelScore = 88888;

    /// <summary>Takes "clear", "pay N" (coins), "love N" (lives to spend) or "open N" (levels).</summary>
    public void GM(string text)
    {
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
        UserManager.Instance.addGold(count);
        LevelSceneUI.action?.ResEn();
    }

    private static void SpendLives(int count)
    {
        for (var i = 0; i < count; i++)
            UserManager.Instance.delPower();
        SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
    }

    private static void OpenLevels(int count)
    {
        RaisePassedLevel(count);
        for (var level = 1; level <= count; level++)
            ReplaceResult(level, MostStars, OpenedLevelScore);
        SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
    }
}
