using System.Text.RegularExpressions;
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Host;

namespace Marzelle.Tools;

public enum MutationKind { Level, Tutorial, Table, Settings, Callback }

/// <summary>
/// One spoiled input, and the folder that a game is started on to meet it: assets searched before the shipped ones, a
/// settings file, and a save that brings the player to where the input is used.
/// </summary>
public sealed partial class Mutation
{
    private static readonly string[] LevelTypes = ["0", "4", "-1", "2147483647", "99999999999", "1.5", "\"2\"", "null", "[]"];

    /// <summary>Purchases that a store might deliver again: cut short, of no product, with a token that is taken, or twice.</summary>
    private static readonly string[] Redeliveries =
    [
        "", "#", "MarzleleCoin_50", "MarzleleCoin_50#com.marzelle.free#com.marzelle.free.newcoin50",
        "MarzleleCoin_50#com.marzelle.free#com.marzelle.free.newcoin50#", "MarzleleCoin_50#p#id#db_gold",
        "MarzleleCoin_50#p#id#DB_iNowPassLevelID", "MarzleleCoin_50#p#id#googlepaycount", "MarzleleCoin_50#p#id#Host_Orders",
        "NoSuchProduct#p#id#token-a", "MarzleleCoin_50#p#id#token-b", "MarzleleCoin_50#p#id#token-b",
        "MarzleleCoin_600#p#id#token-c#extra#fields", "Piggybank_299#p#id#token-d", "ChinaCoin#p#id#token-e",
        $"MarzleleCoin_135#p#id#{new string('t', 3000)}", "MarzleleCoin_50#p#id#token\u00e9\u4e2d", "MarzleleCoin_50#p#id#   ",
    ];

    private Mutation(int number, MutationKind kind, string folder, Chance chance)
    {
        (Number, Kind, Folder) = (number, kind, folder);
        China = chance.Range(0, 3) == 0;
        Seed = chance.Range(0, int.MaxValue);
    }

    public int Number { get; }
    public MutationKind Kind { get; }
    public string Folder { get; }

    /// <summary>The input that was spoiled, as the game would name it.</summary>
    public string Target { get; private set; } = "";
    public string Change { get; private set; } = "";
    public bool China { get; }

    /// <summary>The game's own seed.</summary>
    public int Seed { get; }

    /// <summary>Null for the shipped assets alone.</summary>
    public string? Assets { get; private set; }
    public string? Settings { get; private set; }
    public string Data => Path.Combine(Folder, "data");

    /// <summary>The data folder as it was before the game met the mutation.</summary>
    public string StartingData => Path.Combine(Folder, "data.start");
    public string Profile => Path.Combine(Data, "profiles", new LaunchOptions().Profile);

    /// <summary>What the game has to name when it refuses to start.</summary>
    public string FileName => Path.GetFileName(Target);

    /// <summary>Whether every purchase in the save came from the local store, so that orders and grants must agree.</summary>
    public bool HasOwnOrders { get; private set; } = true;

    /// <summary>
    /// The game asks a server, so it waits for it in real time, as it would in a window: even an answer that comes at once takes
    /// some milliseconds, in which a game without a window may play for seconds, and one that comes late or never has to meet
    /// the request's own time limit.
    /// </summary>
    public bool IsPaced { get; private set; }

    /// <summary>Draws a mutation and writes what the game will be started on.</summary>
    public static Mutation Draw(int number, int seed, string root, BrokenServer server)
    {
        var chance = new Chance(Chance.Scatter(seed, number));
        var kind = chance.Range(0, 20) switch
        {
            < 6 => MutationKind.Level,
            < 9 => MutationKind.Tutorial,
            < 14 => MutationKind.Table,
            < 16 => MutationKind.Settings,
            _ => MutationKind.Callback,
        };
        var mutation = new Mutation(number, kind, Path.Combine(root, $"m{number}"), chance);
        mutation.Prepare(chance, server);
        return mutation;
    }

    /// <summary>A shell command that plays the same game again.</summary>
    public string Again(string minutes) =>
        $"rm -rf {Folder}/again && cp -r {StartingData} {Folder}/again && ./dev soak --minutes {minutes} --data-dir {Folder}/again "
        + $"--settings {Settings}{(Assets == null ? "" : $" --assets {Assets}")} --seed {Seed}{(IsPaced ? " --paced" : "")}";

    public override string ToString() =>
        $"{(Target.StartsWith(Folder, StringComparison.Ordinal) ? Path.GetRelativePath(Folder, Target) : Target)}: {Change}";

    [GeneratedRegex(@"^lv(\d+)(_1)?\.txt$")]
    private static partial Regex LevelFileName();

    private static string Shipped(string path) => Path.Combine(GameFolders.ShippedAssets, path);

    private void Prepare(Chance chance, BrokenServer server)
    {
        Directory.CreateDirectory(Folder);
        var save = new Preferences();
        switch (Kind)
        {
            case MutationKind.Level or MutationKind.Tutorial:
                var folder = Kind == MutationKind.Level ? LevelFile.Folder : "Data/guide/";
                var file = chance.Pick(Directory.GetFiles(Shipped(folder), "lv*.txt").Order(StringComparer.Ordinal).ToList());
                Spoil(folder + Path.GetFileName(file), chance);
                var name = LevelFileName().Match(Path.GetFileName(file));
                Arrive(save, int.Parse(name.Groups[1].Value), name.Groups[2].Success ? 2 : 1, chance);
                break;
            case MutationKind.Table:
                var tables = Directory.GetFiles(Shipped("Data"), "*.csv").Append(Shipped("UIPanelType.json"));
                Spoil(Path.GetRelativePath(GameFolders.ShippedAssets, chance.Pick(tables.Order(StringComparer.Ordinal).ToList())), chance);
                StartingSave.Fill(save, chance);
                break;
            case MutationKind.Settings:
                var (text, change) = TextMutator.Mutate(File.ReadAllText(Shipped("settings.json")), chance, isTable: false);
                (Target, Change) = (Path.Combine(Folder, "mutated-settings.json"), change);
                File.WriteAllText(Settings = Target, text);
                StartingSave.Fill(save, chance);
                break;
            default:
                StartingSave.Fill(save, chance);
                Callback(save, chance, server);
                break;
        }
        Settings ??= EditionFile(Folder, China, "");
        using (var store = SaveFile.Open(Profile))
            store.Write(save.All.ToDictionary(pair => pair.Key, pair => (object?)pair.Value));
        var start = Directory.CreateDirectory(Path.Combine(StartingData, "profiles", new LaunchOptions().Profile)).FullName;
        foreach (var file in new[] { SaveFile.FileName, SaveFile.CopyName })
            File.Copy(Path.Combine(Profile, file), Path.Combine(start, file));
    }

    /// <summary>The settings of the edition, with members of the mutation's own.</summary>
    public static string EditionFile(string folder, bool china, string members)
    {
        var file = Path.Combine(folder, $"{(china ? "china" : "international")}{(members.Length > 0 ? "-mutated" : "")}.json");
        var language = china ? LanguageType.Simplified_Chinese : LanguageType.English;
        File.WriteAllText(file, $$"""{ "china": {{(china ? "true" : "false")}}, "language": "{{language}}"{{members}} }""");
        return file;
    }

    /// <summary>Copies a shipped file, spoiled, to where the game looks first.</summary>
    private void Spoil(string path, Chance chance)
    {
        Assets = Path.Combine(Folder, "assets");
        (var text, Change) = TextMutator.Mutate(File.ReadAllText(Shipped(path)), chance, path.EndsWith(".csv", StringComparison.Ordinal));
        Target = Path.Combine(Assets, path);
        Directory.CreateDirectory(Path.GetDirectoryName(Target)!);
        File.WriteAllText(Target, text);
    }

    /// <summary>A player who has passed the level before, so that the next one to play is this one.</summary>
    private static void Arrive(Preferences save, int level, int variant, Chance chance)
    {
        StartingSave.Fill(save, chance, passedLevel: level - 1);
        save.Set(PrefKeys.LevelType, variant);
    }

    private void Callback(Preferences save, Chance chance, BrokenServer server)
    {
        var name = $"m{Number}";
        switch (chance.Range(0, 5))
        {
            case 0:
                var lines = Enumerable.Range(0, chance.Range(1, 5)).Select(_ => chance.Pick(Redeliveries)).ToList();
                save.Set(StoreRecords.UnfinishedKey, string.Join('\n', lines));
                (Target, Change, HasOwnOrders) = ("the store", $"delivers again {string.Join(", ", lines.Select(Quote))}", false);
                break;
            case 1:
                var levelType = chance.Pick(LevelTypes);
                Settings = EditionFile(Folder, China, $$""", "host": { "levelType": {{levelType}} }""");
                (Target, Change) = (Settings, $"the host gives the level type {levelType}");
                break;
            default:
                var (member, what) =
                    chance.Pick([("levelServer", "level server"), ("geolocation", "geolocation"), ("timePage", "time page")]);
                var answer = BrokenAnswers.Draw(member, chance);
                var address = server.Register(name, answer.Answer, answer.Delay);
                Settings = EditionFile(Folder, China, $$""", "addresses": { "{{member}}": "{{address}}" }""");
                (Target, Change, IsPaced) = (Settings, $"the {what} {answer.Change}", true);
                break;
        }
    }

    private static string Quote(string text) => text.Length > 40 ? $"\"{text[..30]}...\"" : $"\"{text}\"";
}
