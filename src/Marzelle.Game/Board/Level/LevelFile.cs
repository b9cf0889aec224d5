/*
 * Turns the JSON text of a level into a LevelDefinition, or throws a LevelFormatException that
 * names the faulty place. Parse and ParseDraft share the private Read and differ only in the
 * IsDraft flag, which JsonField hands on to every field taken from it. Under that flag Demand and
 * PlayableFrom let unplayable values through, while missing fields, wrong JSON types and unknown
 * keys still fail. The class keeps no state, so each call depends on its text and tables alone.
 */
namespace Marzelle.Game.Board;

/// <summary>Reads and validates level files (docs/levels.md). It needs the tables, but no scene and no saved state.</summary>
public static class LevelFile
{
    /// <summary>
    /// LevelManager also builds the download address from this, so a change moves the server's
    /// files along with the local ones.
    /// </summary>
    public const string Folder = "Data/level/";

    /// <summary>The resource path of the level of a name such as "7" or "7_1".</summary>
    public static string PathOf(string name) => $"{Folder}lv{name}";

    /// <exception cref="LevelFormatException">The text is not a level that can be played.</exception>
    public static LevelDefinition Parse(string json, BoardTables tables) => JsonField.Read(json, file => Read(file, tables));

    /// <summary>For the editor: takes all that it can save, be it without goals, moves or colours. No board may be built from it.</summary>
    /// <exception cref="LevelFormatException">The text is not in the format of a level.</exception>
    public static LevelDefinition ParseDraft(string json, BoardTables tables) =>
        JsonField.Read(json, file => Read(file with { IsDraft = true }, tables));

    /// <summary>
    /// Lists must be filled before this returns: JsonField.Read then disposes the document, and a
    /// lazy query over its elements would fail later.
    /// </summary>
    private static LevelDefinition Read(JsonField dJsonData, BoardTables tables)
    {
        var objective = dJsonData["Objective"];
        var type = (LevelsType)objective["levelTpye"].Number;
        // Any other number, known to the enum or not, is played as a common level.
        if (type is not (LevelsType.TIGER or LevelsType.WOLF or LevelsType.DIBAN))
            type = LevelsType.COMMON;
        // A wolf level's target is not read at all, so it may be missing there.
        var goals = type == LevelsType.WOLF ? [] : ReadGoals(objective["target"], type, tables);
        // The guide flag is optional and compared as text, so 1 and "1" both switch it on. The
        // board is read before the fields below, so its faults are reported first.
        return new LevelDefinition(new LevelBoardReader(tables).Read(dJsonData["board"]))
        {
            LevelName = dJsonData["name"].Text,
            HasTutorial = dJsonData.Find("isOpenGuide")?.Value.ToString() == "1",
            Type = type,
            Moves = objective["imove"].PlayableFrom(1),
            StarScores =
                [dJsonData["levelMasteryScore1"].Number, dJsonData["levelMasteryScore2"].Number, dJsonData["levelMasteryScore3"].Number],
            PandaScore = dJsonData["iPandaScore"].Number,
            SpawnList = ReadSpawnList(dJsonData["gemSpawnChance"], tables),
            LeftoverMoveSpecials = [.. objective["RemainMoveChangeSkill"].Members().Select(ReadLeftoverSpecial)],
            Goals = goals,
            Animals = type is LevelsType.COMMON or LevelsType.DIBAN ? ReadAnimals(objective["targetPeople"], goals) : [],
            Wolf = type == LevelsType.WOLF ? ReadWolf(objective, tables) : WolfDefinition.None,
        };
    }

    private static List<LevelObject> ReadGoals(JsonField target, LevelsType type, BoardTables tables)
    {
        // The target is a list of objects whose members are flattened in file order:
        // [{"a":3},{"b":5}] gives two goals. ReadAnimals pairs by that order.
        var goals = target.Items().SelectMany(item => item.Members()).Select(goal => ReadKeyed(goal, 1, tables)).ToList();
        target.Demand(goals.Count > 0, $"names no goal, which a {type} level needs");
        return goals;
    }

    private static List<LevelObjectPeople> ReadAnimals(JsonField targetPeople, List<LevelObject> goals)
    {
        // Goal keys are not compared: with three goals and one entry, the second and third goal
        // get a cow. Surplus entries are kept.
        var animals = targetPeople.Members().Select(entry => new LevelObjectPeople(entry.Name, AnimalNamed(entry.Text))).ToList();

        // Animals are handed out by position, so a goal that the file forgot gets the default one.
        animals.AddRange(goals.Skip(animals.Count).Select(goal => new LevelObjectPeople(goal.key, SpritePeopleType.cow)));
        return animals;
    }

    /// <summary>
    /// The match is exact, including case, and an unknown name yields the cow instead of a fault.
    /// </summary>
    private static SpritePeopleType AnimalNamed(string name) =>
        Enum.GetValues<SpritePeopleType>().FirstOrDefault(animal => animal.ToString() == name, SpritePeopleType.cow);

    private static WolfDefinition ReadWolf(JsonField objective, BoardTables tables)
    {
        var damage = objective["wolftarget"].Members().Select(entry => ReadKeyed(entry, 0, tables)).ToList();
        // Single entries may be 0, but if all were, no key could hurt the wolf.
        objective["wolftarget"].Demand(damage.Any(entry => entry.value > 0), "names nothing that hurts the wolf");
        var attack = objective["wolfskill"].Members().ConvertAll(entry =>
        {
            // An entry of 0 or less throws nothing, so its key need not be a top.
            entry.Demand(entry.Number <= 0 || tables.Tops.ContainsKey(entry.Name), "is not a top, so the wolf cannot throw it");
            return new LevelObject(entry.Name, entry.Number);
        });
        // Hit points start at 1, whereas a period of 0 is accepted.
        return new WolfDefinition(objective["wolfHp"].PlayableFrom(1), objective["wolfbout"].PlayableFrom(0), attack, damage);
    }

    /// <summary>
    /// The key is checked for drafts too; only the range, from least up to JsonField's largest
    /// count, is waived for them.
    /// </summary>
    private static LevelObject ReadKeyed(JsonField entry, int least, BoardTables tables) => tables.PictureOf(entry.Name) is null
        ? throw entry.Fault("is not a piece, barrier, ice cream or top")
        : new LevelObject(entry.Name, entry.PlayableFrom(least));

    private static List<LevelObject> ReadSpawnList(JsonField chances, BoardTables tables)
    {
        var list = chances.Members().ConvertAll(entry =>
        {
            entry.Demand(PieceNamed(entry.Name) is { CanSpawn: true }, "is not a piece that can drop in");
            // The lowest int means no lower bound, so zero and negative weights pass; the upper
            // bound still holds.
            return ReadKeyed(entry, int.MinValue, tables);
        });
        // LevelManager raises the weight of the first plain colour when the level begins and
        // indexes the list with the position it finds, so a playable list needs one.
        chances.Demand(list.Any(entry => PieceNamed(entry.key) is { IsPlainColour: true }), "names no plain colour");
        return list;

        // An unknown key gives null, which fails the patterns above and so becomes a complaint
        // with a path.
        PieceRow? PieceNamed(string key) => tables.Pieces.TryGetValue(key, out var piece) ? piece : null;
    }

    /// <summary>
    /// A name other than the two listed counts as C_5_SKILL, and the number is taken without a
    /// range.
    /// </summary>
    private static LevelMoveChangeSkill ReadLeftoverSpecial(JsonField entry) => new(
        entry.Name switch
        {
            nameof(SkillType.V_SKILL) => SkillType.V_SKILL,
            nameof(SkillType.H_SKILL) => SkillType.H_SKILL,
            _ => SkillType.C_5_SKILL,
        },
        entry.Number);
}
