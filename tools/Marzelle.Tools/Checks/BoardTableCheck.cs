/*
 * Finds names in the board's tables that lead to nothing, and keys that two tables share.
 * FindProblems first loads two drop tables, then TableProblems gathers the pictures, sounds, clips
 * and skins to look up. Most of the lookups go through Missing, while SoundProblems asks the audio
 * table itself.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using static Marzelle.Game.Board.BoardRigs;

namespace Marzelle.Tools;

/// <summary>Everything that the board's tables name exists: pictures, sounds, and the clips of its props.</summary>
internal sealed class BoardTableCheck : IContentCheck
{
    /// <summary>
    /// Both gun rigs in Props must have this same list, in which each charge adds a clip and a
    /// pose.
    /// </summary>
    private static readonly string[] GunClips =
    [
        BoardRigs.ShooterClips.Unloaded, BoardRigs.ShooterClips.Fire,
        .. BoardRigs.ShooterClips.Charges.SelectMany(charge => new[] { charge.Clip, charge.Pose }),
    ];

    private static readonly (string Rig, string[] Clips)[] Props =
    [
        (BoardRigs.CandyMachine, [SharedRigs.Idle, BoardRigs.Add]),
        (BoardRigs.candGuns, GunClips),
        (BoardRigs.ejectorGuns, GunClips),
        (BoardRigs.jellyObj, [SharedRigs.Idle, BoardRigs.Add, BoardRigs.JellySwallows]),
        (BoardRigs.jellyMachineObj, [SharedRigs.Idle]),
        (BoardRigs.tiaosaoObj, [SharedRigs.Idle, FleaClips.Jump, FleaClips.Split, $"{FleaClips.Squashed}:{FleaClips.Bursts}"]),
    ];

    private static BoardTables Board => DataManager.Instance.BoardTables;

    /// <summary>
    /// The drop tables are loaded only to see whether that throws. If it does, TableProblems is not
    /// reached, and ContentChecks.Run reports the exception's message instead.
    /// </summary>
    public IEnumerable<string> FindProblems()
    {
        // Loading refuses a broken one.
        DropSequences.TableOf("1_1");
        DropSequences.TableOf("2_1");
        return TableProblems();
    }

    /// <summary>
    /// Keys must differ across pieces, barriers, ice creams and tops because Sketch.Put tries those
    /// tables in turn and takes the first match: a key in both pieces and tops could only ever put
    /// the piece. Floors and transfers are not searched that way, so their keys are left out.
    /// </summary>
    private static IEnumerable<string> TableProblems() =>
    [
        .. Missing.Pictures(Pictures().Where(path => path.Length > 0)),
        .. SoundProblems(Board.Pieces, row => row.Sound),
        .. SoundProblems(Board.Tops, row => row.Sound),
        .. SoundProblems(Board.Barriers, row => row.Sound),
        .. Board.Pieces.Keys.Concat(Board.Barriers.Keys).Concat(Board.IceCreams.Keys).Concat(Board.Tops.Keys)
            .CountBy(key => key).Where(uses => uses.Value > 1).Select(uses => $"The key {uses.Key} is in more than one board table"),
        .. Props.SelectMany(prop => Missing.Clips(prop.Rig, prop.Clips)),
        .. Missing.Skins(BoardRigs.tiaosaoObj, BoardRigs.FleaClips.DoubleSkin),
    ];

    /// <summary>
    /// Every pairing of skill and colour is asked for, and one without a picture gives an empty
    /// path, which TableProblems drops. The wheel's row names a base path, to which the segments
    /// add "_1" to "_8".
    /// </summary>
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

    /// <summary>
    /// An empty sound means that the row is silent, so it is no problem.
    /// </summary>
    private static IEnumerable<string> SoundProblems<T>(Table<T> table, Func<T, string> soundOf) =>
        from key in table.Keys
        let sound = soundOf(table[key])
        where sound.Length > 0 && !DataManager.Instance.dDataAudio.ContainsKey(sound)
        select $"{table.Name} {key}: unknown sound {sound}";
}
