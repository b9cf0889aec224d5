namespace Marzelle.Game.Tests;

/// <summary>A folder for one test: a data folder that outlives a restart, or assets that stand in for the game's.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("marzelle-test-").FullName;

    public string Write(string name, string text)
    {
        var file = Made(name);
        File.WriteAllText(file, text);
        return file;
    }

    /// <summary>A symbolic link to a file elsewhere, such as a device.</summary>
    public string Link(string name, string target)
    {
        var file = Made(name);
        File.CreateSymbolicLink(file, target);
        return file;
    }

    /// <summary>A named pipe that nothing writes to, so that opening it to read would wait for ever.</summary>
    public string Pipe(string name)
    {
        var file = Made(name);
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [file]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
        return file;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);

    private string Made(string name)
    {
        var file = System.IO.Path.Combine(Path, name);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        return file;
    }
}
