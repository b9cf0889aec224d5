namespace Marzelle.Tools;

/// <summary>Everything that the board's tables name exists: pictures, sounds, next stages, and the clips of its props.</summary>
internal sealed class BoardTableCheck : IContentCheck
{
    private static readonly string[] ShooterClips =
        ["level0_static", "level1", "level1_static", "level2", "level2_static", "level3", "ready", "fire"];

    private static readonly (string Rig, string[] Clips)[] Props =
    [
        (BoardRigs.Machine, [BoardRigs.Idle, "add"]),
        (BoardRigs.Launcher, ShooterClips),
        (BoardRigs.Ejector, ShooterClips),
        (BoardRigs.Jelly, [BoardRigs.Idle, "add", "skill"]),
        (BoardRigs.JellyMachine, [BoardRigs.Idle]),
        (BoardRigs.Flea, [BoardRigs.Idle, "jump", "split", "remove"]),
    ];

    private static BoardTables Board => DataManager.Instance.BoardTables;

    public IEnumerable<string> FindProblems() =>
    [
        .. Pictures().Where(path => path.Length > 0 && Assets.TryPicture(path) == null).Select(path => $"Missing picture {path}"),
        .. RowProblems(Board.Pieces, row => (row.Sound, row.NextLevel)),
        .. RowProblems(Board.Tops, row => (row.Sound, row.NextLevel)),
        .. RowProblems(Board.Barriers, row => (row.Sound, row.NextLevel)),
        .. Board.Pieces.Keys.Concat(Board.Barriers.Keys).Concat(Board.IceCreams.Keys).Concat(Board.Tops.Keys)
            .CountBy(key => key).Where(uses => uses.Value > 1).Select(uses => $"The key {uses.Key} is in more than one board table"),
        .. PropProblems(),
        .. SequenceProblems("Level1_1"),
        .. SequenceProblems("Level2_1"),
    ];

    private static IEnumerable<string> Pictures() =>
    [
        .. Board.Pieces.Select(row => row.Picture),
        .. Board.Floors.Select(row => row.Picture),
        .. Board.Tops.Select(row => row.Picture),
        .. Board.Barriers.Select(row => row.Picture),
        .. Board.Transfers.Select(row => row.Picture),
        .. Board.IceCreams.Select(row => row.Picture),
        .. from skill in Enum.GetValues<SkillType>()
           from colour in Enumerable.Range(1, Candy.Colours)
           select BoardPictures.OfSpecial(skill, colour) ?? "",
        .. Enumerable.Range(1, 8).Select(segment => $"{Board.Pieces[PieceKeys.Wheel].Picture}_{segment}"),
    ];

    private static IEnumerable<string> RowProblems<T>(Table<T> table, Func<T, (string Sound, string NextLevel)> read)
    {
        foreach (var key in table.Keys)
        {
            var (sound, next) = read(table[key]);
            if (sound.Length > 0 && !DataManager.Instance.dDataAudio.ContainsKey(sound))
                yield return $"{table.Name} {key}: unknown sound {sound}";
            if (next.Length > 0 && !table.ContainsKey(next))
                yield return $"{table.Name} {key}: unknown next stage {next}";
        }
    }

    private static IEnumerable<string> PropProblems()
    {
        foreach (var (rig, clips) in Props)
        {
            foreach (var clip in clips.Except(Assets.Rig(rig).Clips.Keys))
                yield return $"{rig}: missing clip {clip}";
        }

        // A flea that is hit leaves the board on this event.
        if (!Assets.Rig(BoardRigs.Flea).Clips["remove"].Events.Any(raised => raised.Name == "even_remove"))
            yield return $"{BoardRigs.Flea}: the clip remove lacks the event even_remove";
    }

    private static IEnumerable<string> SequenceProblems(string table) =>
        from row in Tables.Load(table, DropSequenceRow.Parse)
        from key in row.Pieces
        where !Board.Pieces.TryGetValue(key, out var piece) || !piece.CanSpawn
        select $"{table} {row.Key}: {key} cannot drop in";
}
