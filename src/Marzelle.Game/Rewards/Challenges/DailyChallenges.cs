using Marzelle.Game.Core;

namespace Marzelle.Game.Rewards;

/// <summary>The player's places for daily challenges, numbered from 1.</summary>
public static class DailyChallenges
{
    public const int ReplacePrice = 10;

    public static IEnumerable<int> HeldPlaces => Enumerable.Range(1, DataManager.ChallengeSlots).Where(place => At(place) != null);

    private static DataManager Data => DataManager.Instance;

    public static ChallengeRow? At(int place) =>
        Data.GetDBKey(PrefKeys.ChallengeOpen) != 0 && Data.GetChallengeID(place) is var id and > 0 ? Data.dDataChallenge[id] : null;

    public static int ProgressOf(ChallengeRow challenge) => Data.getChallenge(challenge.TitleKey, challenge.Id);

    /// <summary>Empties the place of a finished challenge. If today's new one has not come yet, it takes the first empty place.</summary>
    public static void Finish(int place, string today)
    {
        ClearProgress(At(place)!);
        Data.SaveDBKey(PrefKeys.ChallengeID[place], 0);
        var drawn = PrefKeys.ChallengeDrawn[today];
        if (Data.GetDBKey(drawn) == 0 && InitGame.Action.MustExist().AddChallenge(bFirst: false))
            Data.SaveDBKey(drawn, 1);
    }

    /// <summary>Swaps a challenge for one that counts something that none of the held ones does.</summary>
    public static void Replace(int place)
    {
        var heldKinds = HeldPlaces.Select(held => At(held)!.TitleKey).ToHashSet();
        var pool = Data.dDataChallenge.Where(row => row.Id != InitGame.FirstChallenge && !heldKinds.Contains(row.TitleKey));
        var drawn = Chance.Rules.Pick([.. pool]);
        ClearProgress(drawn);
        ClearProgress(At(place)!);
        Data.SaveDBKey(PrefKeys.ChallengeID[place], drawn.Id);
    }

    private static void ClearProgress(ChallengeRow challenge) => Data.SetChallenge(challenge.TitleKey, 0, bclear: true, challenge.Id);
}
