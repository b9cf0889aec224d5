namespace Marzelle.Game.Core;

public sealed partial class DataManager
{
    /// <summary>The weekly challenges count coins and stars from this highest level on, and levels from the next.</summary>
    public const int WeeklyUnlockLevel = 8;

    public const int ChallengeSlots = 3;

    public Table<ChallengeRow> dDataChallenge =>
        field ??= Tables.LoadData("Challenge", ChallengeRow.Parse).WithRows(InitGame.FirstChallenge, InitGame.LastChallenge);

    /// <summary>The id of the daily challenge in slot 1, 2 or 3; 0 when the slot is empty.</summary>
    public int GetChallengeID(int slot) => GetDBKey(PrefKeys.ChallengeID[slot]);

    public int getChallenge(string stitlekey, int _id) => GetDBKey(PrefKeys.ChallengeProgress[_id, stitlekey]);

    /// <summary>
    /// Counts a <see cref="ChallengeEvent"/> for the first challenge that wants it; what is beyond its target goes to the next.
    /// With <paramref name="bclear"/> it empties the counter of challenge <paramref name="_id"/> instead.
    /// </summary>
    public void SetChallenge(string stitlekey, int _icount, bool bclear = false, int _id = 0)
    {
        if (bclear)
        {
            SaveDBKey(PrefKeys.ChallengeProgress[_id, stitlekey], 0);
            return;
        }

        var rest = _icount;
        for (var slot = 1; slot <= ChallengeSlots && rest > 0; slot++)
        {
            var id = GetChallengeID(slot);
            if (id > 0 && dDataChallenge.TryGetValue($"{id}", out var challenge) && challenge.TitleKey == stitlekey)
            {
                var total = getChallenge(stitlekey, id) + rest;
                SaveDBKey(PrefKeys.ChallengeProgress[id, stitlekey], Math.Min(total, challenge.Number));
                rest = total - challenge.Number;
            }
        }
    }
}
