using System.Collections.Frozen;
using System.Collections.Immutable;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

/// <summary>The record of granted purchases. A token comes from outside and becomes a preference key, so it is checked.</summary>
internal static class PurchaseTokens
{
    private const string Granted = "ok";

    private static readonly FrozenSet<string> FixedKeys = PrefKeys.Declared.Select(key => key.Name).ToFrozenSet();

    /// <summary>How the keys that end in a day, a level or a name begin, and the host's own records.</summary>
    private static readonly ImmutableArray<string> KeyFamilies =
    [
        "db_", "fb_", "skill_", "getskill_", "play1", "play2", "play3", "googlepay", "paykeylog", "gameactivity", "aliyun",
        "alluser_", "newuser", "ggvideo", "gglose", HostRecords.Prefix,
    ];

    private static DataManager Data => DataManager.Instance;

    public static bool WasGranted(string token) => Data.GetDBKey(PrefKeys.PurchaseGranted[token]) == Granted;

    /// <summary>False for a token whose mark would overwrite a preference, or take the place of one that is not stored yet.</summary>
    public static bool CanMark(string token) =>
        !string.IsNullOrWhiteSpace(token)
        && !Stage.Current.Preferences.Has(PrefKeys.PurchaseGranted[token])
        && !FixedKeys.Contains(token)
        && !KeyFamilies.Any(family => token.StartsWith(family, StringComparison.OrdinalIgnoreCase));

    public static void Mark(string token)
    {
        var earlier = Data.AddDBKey(PrefKeys.StorePurchases, 1) - 1;
        Data.SaveDBKey(PrefKeys.PurchaseGranted[token], Granted);
        Data.SaveDBKey(PrefKeys.PurchaseToken[earlier], token);
    }
}
