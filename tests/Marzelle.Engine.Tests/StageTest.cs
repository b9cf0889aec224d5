namespace Marzelle.Engine.Tests;

/// <summary>An empty stage with an asset folder of its own, and a list in which a test records what happened.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => Stage = new Stage(new StageOptions { AssetFolders = [Folder] });

    protected string Folder { get; } = Directory.CreateTempSubdirectory("marzelle-test-").FullName;
    protected Stage Stage { get; set; }
    protected List<string> Seen { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Log.Errors);
    }

    protected static void ExpectOneError(string text)
    {
        Assert.Contains(text, Assert.Single(Log.Errors));
        Log.ForgetErrors();
    }

    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            Stage.Step();
    }

    /// <summary>Records a word with the step in which it happened, as in "done@6".</summary>
    protected Action Note(string word) => () => Seen.Add($"{word}@{Clock.Step}");

    protected void Write(string name, string text)
    {
        var file = Path.Combine(Folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
