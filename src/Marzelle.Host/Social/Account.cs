using System.Collections.Immutable;
using Marzelle.Game.Core;

namespace Marzelle.Host;

/// <summary>A profile of the data folder, as the social network knows it.</summary>
public sealed record Account(string Name)
{
    private const string IdPrefix = "local_";

    private static readonly ImmutableArray<string> Portraits =
        ["cow", "crocodile", "dog", "eagle", "elephant", "hippo", "leopard", "owl", "penguin", "sloth", "tiger"];

    public string Id => IdPrefix + Name;

    /// <summary>Chosen by the name alone, so that everyone sees the same one.</summary>
    public string Picture => PortraitPictures.Folder + Portraits[Name.Sum(letter => letter) % Portraits.Length];

    public static Account? WithId(string id) =>
        id.StartsWith(IdPrefix, StringComparison.Ordinal) ? new Account(id[IdPrefix.Length..]) : null;

    public static Account Playing(GameFolders folders) => new(Path.GetFileName(folders.Profile));

    public static List<Account> FriendsIn(GameFolders folders) => !Directory.Exists(folders.Profiles) ? [] :
    [
        .. new DirectoryInfo(folders.Profiles).EnumerateDirectories()
            .Select(folder => folder.Name).Where(GameFolders.IsProfileName).Order(StringComparer.Ordinal)
            .Select(name => new Account(name)).Except([Playing(folders)]),
    ];
}
