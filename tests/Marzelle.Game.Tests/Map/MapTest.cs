using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Map;

/// <summary>A game whose player has given consent, and the ways onto its map.</summary>
public abstract class MapTest : IDisposable
{
    protected const string Today = "20270127";

    protected Driver game { get; } = new Driver().WithConsent();

    protected static UserManager User => UserManager.Instance;

    protected ScrollView View => game.Find("MapScrollView").Get<ScrollView>();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Boots with that many levels passed and further script lines, and waits until the map has arrived.</summary>
    protected void OpenMap(int passed = 0, string setUp = "")
    {
        game.Run($"set DB_iNowPassLevelID {passed}\n{setUp}");
        ArriveOnMap();
    }

    protected void ArriveOnMap()
    {
        game.GoTo(EnumSceneType.LevelScene);
        game.Wait(1);
    }

    protected string TextOf(string node) => game.Find(node).Get<Label>().Text;

    protected bool Shows(string node) => game.FindAll(node).Any();

    protected void SpendAllLives()
    {
        game.Boot();
        while (User.getPower() > 0)
            User.delPower();
    }
}
