namespace Marzelle.Game.Core;

// What the title and the map keep, with the China edition's offers that the map makes.
public static partial class PrefKeys
{
    public static readonly PrefKey<int> SocialLoginSeen = new("DB_FacebookLogin");
    public static readonly PrefKey<int> ChinaBoosterPackTaps = new("ClickOpenDaojuLibaoChinaClick1");

    public static readonly PrefKeyFamily<string, int> MapGifts = new("DB_Christmas{0}");

    public static readonly PrefKeyFamily<string, int> ChinaLivesOffers = new("DB_OPenSaleKey4{0}");
}
