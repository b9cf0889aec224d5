/*
 * Checks that `GameRun` refuses a data folder it cannot use with a `StartException` that names the
 * folder and, where known, the cause, and that it adds nothing to the blocked profile.
 */
namespace Marzelle.Game.Tests.Host;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("/dev/null", "The data folder /dev/null cannot be used: /dev/null is not a folder.")]
    [InlineData("FILE/below", "The data folder FILE/below cannot be used: FILE is not a folder.")]
    [InlineData("/proc/x", "The data folder /proc/x cannot be made.")]
    [InlineData("LOCKED", "The profile in LOCKED/profiles/me cannot be used: LOCKED/profiles/me/lock is a folder.")]
    public void AFolderThatCannotHoldTheSaveIsRefusedInWordsAndLeftAsItWas(string folder, string refusal)
    {
        // FILE and LOCKED stand for paths known only at run time: a plain file, and a folder whose
        // lock is itself a folder. `Placed` puts them into both the input and the expected
        // message.
        var file = data.Write("file", "");
        var locked = Path.Combine(data.Path, "locked");
        Directory.CreateDirectory(Path.Combine(locked, "profiles", "me", "lock"));
        string Placed(string text) => text.Replace("FILE", file).Replace("LOCKED", locked);

        var start = Assert.Throws<StartException>(() => new GameRun(new LaunchOptions { DataDir = Placed(folder) }));

        Assert.Equal(Placed(refusal), start.Message);
        Assert.Equal(["lock"], Directory.EnumerateFileSystemEntries(Path.Combine(locked, "profiles", "me")).Select(Path.GetFileName));
    }
}
