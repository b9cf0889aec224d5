using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

public enum dDataType
{
    dDataGameObj,
    dDataGameBarrier,
    dDataIce,
    dDataGameTop,
}

/// <summary>The tables whose keys a level file uses.</summary>
public sealed record BoardTables(
    Table<PieceRow> Pieces,
    Table<FloorRow> Floors,
    Table<TopRow> Tops,
    Table<BarrierRow> Barriers,
    Table<TransferRow> Transfers,
    Table<IceRow> IceCreams)
{
    /// <summary>The table that holds each key.</summary>
    private readonly Dictionary<string, dDataType> htDataCache = initKeyCache(Pieces, Barriers, IceCreams, Tops);

    /// <exception cref="StartException">A row that the rules, or another row, name is missing, or rows contradict each other.</exception>
    public BoardTables Checked()
    {
        Pieces.WithRows([.. KeysOf(typeof(PieceKeys)), .. PieceKeys.Colours, .. PieceKeys.Colours.Select(PieceKeys.ChangerOf)]);
        Floors.WithRows(KeysOf(typeof(FloorKeys)));
        Tops.WithRows(KeysOf(typeof(TopKeys)));
        Barriers.WithRows(KeysOf(typeof(BarrierKeys)));
        CheckKeys(Pieces, row => row.Key);
        CheckKeys(Barriers, row => row.Key);
        CheckKeys(IceCreams, row => row.Key);
        CheckKeys(Tops, row => row.Key);
        Pieces.Checked(TypeFault);
        Pieces.Checked(row => KindNamedBy(row.Key) is { } kind && kind != row.Kind ? $"the specialtype must be {(int)kind}" : null);
        Pieces.Checked(row => row.IsActive && (row.Remove || row.MatchType <= Candy.Colours)
            ? "a piece of this specialtype has no colour and cannot take part in matches"
            : null);
        // The rules take every plain candy to do all three: lines of one that did not would stand, or its gaps stay empty.
        Pieces.Checked(row => row.IsPlainColour && !(row.Remove && row.Move && row.CanMoveDown)
            ? "a plain candy must be one that lines up, swaps and falls"
            : null);
        Tops.Checked(TopFault);
        CheckStages(Pieces, row => (row.Key, row.NextLevel, row.Picture));
        CheckStages(Tops, row => (row.Key, row.NextLevel, row.Picture));
        CheckStages(Barriers, row => (row.Key, row.NextLevel, row.Picture));
        CheckPictures(Pieces, row => row.Picture);
        CheckPictures(Floors, row => row.Picture);
        CheckPictures(Tops, row => row.Picture);
        CheckPictures(Barriers, row => row.Picture);
        CheckPictures(Transfers, row => row.Picture);
        CheckPictures(IceCreams, row => row.Picture);
        var sounds = DataManager.Instance.dDataAudio;
        CheckSounds(Pieces, row => row.Sound, sounds);
        CheckSounds(Tops, row => row.Sound, sounds);
        CheckSounds(Barriers, row => row.Sound, sounds);
        return this;
    }

    /// <summary>Which table holds a key. The four share one key space, and the first to hold a key wins.</summary>
    public dDataType? KindOf(string key) => htDataCache.TryGetValue(key, out var kind) ? kind : null;

    /// <summary>The picture of a piece, barrier, ice cream or top; null for a key that is unknown or shows nothing.</summary>
    public string? PictureOf(string key)
    {
        var picture = KindOf(key) switch
        {
            dDataType.dDataGameObj => Pieces[key].Picture,
            dDataType.dDataGameBarrier => Barriers[key].Picture,
            dDataType.dDataIce => IceCreams[key].Picture,
            dDataType.dDataGameTop => Tops[key].Picture,
            _ => "",
        };
        return picture.Length > 0 ? picture : null;
    }

    /// <summary>The rules know these pieces by their keys, and count on the rigs that come with their kinds.</summary>
    private static PieceKind? KindNamedBy(string key) => key switch
    {
        PieceKeys.Machine => PieceKind.Machine,
        PieceKeys.Launcher => PieceKind.Launcher,
        PieceKeys.Jelly or PieceKeys.DoubleJelly => PieceKind.Jelly,
        PieceKeys.JellyMachine => PieceKind.JellyMachine,
        PieceKeys.Wheel => PieceKind.Wheel,
        _ => null,
    };

    private static Dictionary<string, dDataType> initKeyCache(
        Table<PieceRow> pieces, Table<BarrierRow> barriers, Table<IceRow> iceCreams, Table<TopRow> tops)
    {
        Dictionary<string, dDataType> kinds = [];
        Add(pieces.Keys, dDataType.dDataGameObj, "ERROR   dDataGameObj key error for ");
        Add(barriers.Keys, dDataType.dDataGameBarrier, "ERROR   dDataGameBarrier key error for");
        Add(iceCreams.Keys, dDataType.dDataIce, "ERROR   dDataIce key error for");
        Add(tops.Keys, dDataType.dDataGameTop, "ERROR   dDataGameTop key error for");
        return kinds;

        void Add(IEnumerable<string> keys, dDataType kind, string complaint)
        {
            foreach (var key in keys)
            {
                if (key.Length == 0 || !kinds.TryAdd(key, kind))
                    Log.Error(complaint + key);
            }
        }
    }

    private static IEnumerable<string> KeysOf(Type keys) => keys.GetFields().Select(key => key.GetValue(null)).OfType<string>();

    /// <summary>
    /// Each hit leaves the next stage in the place of the last, so the chain must end, and every stage of it must be seen: a
    /// chain that comes round again can never be cleared, and a stage without a picture leaves a hole in the board.
    /// </summary>
    private static void CheckStages<T>(Table<T> table, Func<T, (string Key, string Next, string Picture)> stageOf) => table.Checked(row =>
    {
        var (key, next, _) = stageOf(row);
        HashSet<string> seen = [key];
        while (next.Length > 0)
        {
            if (!table.TryGetValue(next, out var following))
                return $"the next stage \"{next}\" has no row";
            if (stageOf(following).Picture.Length == 0)
                return $"the next stage \"{next}\" has no picture";
            if (!seen.Add(next))
                return $"its stages come round to \"{next}\" again";
            next = stageOf(following).Next;
        }
        return null;
    });

    // Both are looked for only when the piece is drawn or hit, which is too late to refuse the table.
    private static void CheckPictures<T>(Table<T> table, Func<T, string> pictureOf) => table.Checked(row =>
        pictureOf(row) is { Length: > 0 } picture && Assets.Locate(picture, ".svg") == null ? $"there is no picture {picture}" : null);

    private static void CheckSounds<T>(Table<T> table, Func<T, string> soundOf, Table<SoundRow> sounds) => table.Checked(row =>
        soundOf(row) is { Length: > 0 } sound && !sounds.ContainsKey(sound) ? $"the sound \"{sound}\" has no row in Data/Audio.csv" : null);

    /// <summary>Either fault would hold the board for ever: by a match that never clears, or by a move that cannot be made.</summary>
    private static string? TopFault(TopRow row) => row switch
    {
        { DownRemove: false, IsEffect: false } => "a top that shields its piece must be hit in its place",
        { DownMove: false, Locks: false } => "a top that holds its piece must keep it out of shuffles",
        _ => null,
    };

    /// <summary>A level's goals name a piece, barrier, ice cream or top by its key alone.</summary>
    private void CheckKeys<T>(Table<T> table, Func<T, string> keyOf)
    {
        (string Name, IReadOnlyList<string> Keys)[] all =
            [(Pieces.Name, Pieces.Keys), (Barriers.Name, Barriers.Keys), (IceCreams.Name, IceCreams.Keys), (Tops.Name, Tops.Keys)];
        table.Checked(row => keyOf(row).Length == 0 ? "the key is empty" : null);
        foreach (var (name, keys) in all.Where(other => other.Name != table.Name))
            table.Checked(row => keys.Contains(keyOf(row)) ? $"the key is also used in Data/{name}.csv" : null);
    }

    /// <summary>The rules go from a piece's type to its key and back, so the two must stand for each other.</summary>
    private string? TypeFault(PieceRow row)
    {
        var colour = PieceKeys.Colours.ElementAtOrDefault(row.MatchType - 1) ?? "";
        if (PieceKeys.Colours.Contains(row.Key) && !(row.IsPlainColour && row.Key == colour))
            return "the type is not that of its colour";
        if (row.Kind == PieceKind.ColourChanger && row.Key != PieceKeys.ChangerOf(colour))
            return "the key and the type of a colour changer must name the same colour";
        return Pieces.FirstOrDefault(other => other != row && other.Type == row.Type) is { } twin
            ? $"the type is also that of \"{twin.Key}\""
            : null;
    }
}
