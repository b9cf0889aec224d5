namespace Marzelle.Game.Core;

// What the title and the map keep.
public static partial class PrefKeys
{
    public static readonly PrefKey<int> SocialLoginSeen = new("DB_FacebookLogin");

    public static readonly PrefKeyFamily<string, int> MapGifts = new("DB_Christmas{0}");
}
