using Marzelle.Game.Shop;

namespace Marzelle.Game.Core;

public readonly partial record struct Prize
{
    /// <summary>Grants prizes, shows them over a panel or the scene, and brings the map's counters up to date.</summary>
    public static void Give(IReadOnlyList<Prize> prizes, EMPropsGetLocaltion source, Node? over = null)
    {
        foreach (var (code, count) in prizes)
            Storefront.SendReward(code, count, source);
        Show(prizes, over);
        Surroundings.Map?.ShowAll();
    }
}
