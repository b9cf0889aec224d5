using Marzelle.Game.Core;

namespace Marzelle.Game.Map;

// What the lower folders ask of the map's display, in their words, answered by the display's own members.
public sealed partial class LevelSceneUI : IMapScreen
{
    void IMapScreen.CoinLanded(int percentage) => IEUpdateGold(percentage);

    void IMapScreen.SetTakesTaps(bool takesTaps) => SetLevelSceneUIOpenUI(takesTaps);

    void IMapScreen.ShowMoney() => ResEn();

    void IMapScreen.ShowLives() => InitUserInfo();

    void IMapScreen.ShowAll() => RefreshUI();

    void IMapScreen.ShowOfferButtons() => refeshLibao();

    void IMapScreen.ShowChinaButtons() => ResBtnChina();

    void IMapScreen.HideChinaSignIn() => HideSignChina();

    void IMapScreen.FlyInCoins(int coins) => FlyCoins(coins);

    void IMapScreen.FlyInLives(int lives) => CreateLiveIcon(lives);
}
