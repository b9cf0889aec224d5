/*
 * Checks the keys under which the game stores its values. One test writes through DataManager and
 * compares both the typed values and the raw names in the preferences. The other uses reflection
 * to find the key families in PrefKeys, expands them into sample names through MembersOf and
 * SamplesOf, and looks for clashes, so a family added as a public field is covered without a
 * change here.
 */
using System.Reflection;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Core;

public sealed class PrefKeyTests : IDisposable
{
    /// <summary>
    /// Not booted here, as only the first test needs a running game; the other reads static
    /// declarations.
    /// </summary>
    private readonly Driver game = new();

    private static DataManager Data => DataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachKeyOfAFamilyIsStoredUnderItsOwnNameAndReadBack()
    {
        game.Boot();
        Data.SaveDBKey(PrefKeys.LevelStar[12], 2);
        Data.SaveDBKey(PrefKeys.ChallengeProgress[7, "usegb"], 4);
        Data.SaveDBKey(PrefKeys.FirstStartOfDay["20270127"], 1_900_000_000_123);
        Data.SaveDBKey(PrefKeys.LifeSent["ann"], "2027-01-27");
        Data.AddDBKey(PrefKeys.BoostersUsed[Put_SkillType.play1, "20270127"], 3);

        // LevelStar[13] and the entry for bob were never saved, so they show the defaults 0 and an
        // empty string. Adding 3 to a count that was not stored gives 3.
        Assert.Equal(
            (2, 0, 4, 1_900_000_000_123, "2027-01-27", "", 3),
            (Data.GetDBKey(PrefKeys.LevelStar[12]), Data.GetDBKey(PrefKeys.LevelStar[13]),
                Data.GetDBKey(PrefKeys.ChallengeProgress[7, "usegb"]),
                Data.GetDBKey(PrefKeys.FirstStartOfDay["20270127"]), Data.GetDBKey(PrefKeys.LifeSent["ann"]),
                Data.GetDBKey(PrefKeys.LifeSent["bob"]), Data.GetDBKey(PrefKeys.BoostersUsed[Put_SkillType.play1, "20270127"])));
        // These names are what existing saves hold, so a changed pattern would lose the stored
        // values. Whole numbers come back from the raw store as long, whatever type the key has.
        string[] stored = ["DB_LevelStar_12", "7Challengeusegb", "DB_sGoogleLibaoTime20270127", "SEND_ann", "play120270127"];
        Assert.Equal([2L, 4L, 1_900_000_000_123, "2027-01-27", 3L], stored.Select(name => game.Preferences.All[name]));
    }

    // The names of the keys that are only a placeholder come from outside, as an event's name or a purchase's token; the token
    // is checked against the other keys when it comes in.
    [Fact]
    public void NoTwoDeclaredKeysShareAName()
    {
        var singles = PrefKeys.Declared.Select(key => key.Name).ToList();
        var families = typeof(PrefKeys).GetFields()
            .Where(field => field.GetValue(null) is IPrefKeyFamily { Pattern: not "{0}" }).ToList();
        var patterns = families.Select(field => ((IPrefKeyFamily)field.GetValue(null)!).Pattern);
        var members = families.SelectMany(family => MembersOf(family).Select(name => (Family: family.Name, Name: name))).ToList();

        // Three kinds of clash are sought: a name or pattern declared twice, a single key that
        // equals a family's member, and a member found in two families. Distinct counts families
        // and not members, so repeats inside one family do not matter.
        var twice = singles.Concat(patterns).GroupBy(name => name).Where(same => same.Count() > 1).Select(same => same.Key);
        var alsoSingle = members.Where(member => singles.Contains(member.Name)).Select(member => $"{member.Family}: {member.Name}");
        var inTwoFamilies = members.GroupBy(member => member.Name)
            .Where(same => same.Select(member => member.Family).Distinct().Count() > 1).Select(same => same.Key);

        // Comparing with an empty list makes a failure print the clashing names.
        Assert.Equal([], [.. twice, .. alsoSingle, .. inTwoFamilies]);
    }

    /// <summary>
    /// The keys in the family's range, and its keys for an argument of each kind: a number, a day, each enumerated value.
    /// </summary>
    private static IEnumerable<string> MembersOf(FieldInfo field)
    {
        var family = (IPrefKeyFamily)field.GetValue(null)!;
        // The last type argument is left out, as only those before it fill placeholders.
        var arguments = field.FieldType.GetGenericArguments()[..^1];
        IEnumerable<string> names = [family.Pattern];
        // Each round fills one placeholder with every sample, so the names multiply: a pattern
        // such as {0}Challenge{1} with a number and a text gives 2 x 2 = 4, among them
        // 1Challengeann and 850Challenge20270127.
        for (var at = 0; at < arguments.Length; at++)
        {
            var (placeholder, samples) = ($"{{{at}}}", SamplesOf(arguments[at]));
            names = [.. names.SelectMany(name => samples.Select(sample => name.Replace(placeholder, sample, StringComparison.Ordinal)))];
        }
        // A sample may also lie in the family's range, so doubles are dropped.
        return names.Concat(family.RangedKeys.Select(key => key.Name)).Distinct();
    }

    /// <summary>
    /// Any argument that is neither an enum nor an int is treated as text, with a day and a plain
    /// name as samples.
    /// </summary>
    private static string[] SamplesOf(Type argument) =>
        argument.IsEnum ? Enum.GetNames(argument) : argument == typeof(int) ? ["1", "850"] : ["20270127", "ann"];
}
