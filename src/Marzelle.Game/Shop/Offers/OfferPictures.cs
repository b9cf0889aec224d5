namespace Marzelle.Game.Shop;

/// <summary>The showpieces of the offers, which the map's buttons show too.</summary>
public static class OfferPictures
{
    public const string Folder = "Img/Offers/";

    public const string Boosters1 = "Img/Offers/boosters_1";
    public const string Lives = "Img/Offers/lives";
    public const string Vip = "Img/Offers/vip";
}
