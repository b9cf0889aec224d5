using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>One coin of a win's reward. It becomes the player's when it reaches the counter.</summary>
public sealed class CoinFly : Component
{
    private const float Flight = 0.6f;

    /// <summary>Flies to the counter <paramref name="endObj"/> after <paramref name="time"/> seconds.</summary>
    public void Init(Label endObj, float time) =>
        Node.MoveTo(Node.Parent!.ScreenToLocal(endObj.Node.ScreenPosition), Flight).Delay(time).Ease(Ease.OutSine).Then(() =>
        {
            UserManager.Instance.addGold(1);
            endObj.Text = $"{UserManager.Instance.getGold()}";
            Node.Destroy();
        });
}
