/*
 * Starts the built game and tools as separate processes and judges them from outside: by exit
 * code, error output, the files they leave and the sound they write. The first tests expect
 * refused starts, which must end by themselves. The audio tests go through RunUntil, which waits
 * for a sign of life and then asks the game to end. The last one kills a tool in the middle of its
 * work and opens the save that is left.
 */
namespace Marzelle.Desktop.Tests;

/// <summary>
/// The programs as a user starts and stops them. They run in processes and on a display of their own, so they go beside the
/// window that is played in this one.
/// </summary>
[Collection(nameof(ProcessTests))]
public sealed class ProcessTests : IDisposable
{
    /// <summary>
    /// It holds both the fixtures and the data of the started programs. xUnit makes a new instance
    /// for each row, so rows share nothing here.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The capital words stand for fixtures that Placed and the test put in. A row that ends in "no
    /// display" has passed the checks of its arguments and settings, so it shows that its input was
    /// accepted. The data folder rows get a display, so that a missing one cannot be the complaint.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "{", "--bogus")]
    [InlineData("--seed abc", "{", "marzelle: --seed takes a whole number, not \"abc\". Try --help.")]
    [InlineData("--seed 99999999999", "{", "marzelle: --seed takes a whole number from -2147483648 to 2147483647, not \"99999999999\".")]
    [InlineData("--settings BROKEN", "{", "broken.json: it is not JSON that can be read, at line 1.")]
    [InlineData("--seed=5 --seed=6", "{", "marzelle: --seed is given more than once. Try --help.")]
    [InlineData("--settings EMPTY", "{", "marzelle: The settings file has no name.")]
    [InlineData("--settings ZERO", "{", "marzelle: Cannot read the settings in ZERO: it is not an ordinary file.")]
    [InlineData("--settings PIPE", "{", "marzelle: Cannot read the settings in PIPE: it is not an ordinary file.")]
    [InlineData("--assets EMPTY", "{", "marzelle: The asset folder has no name.")]
    [InlineData("--assets /nonexistent", "{", "marzelle: There is no asset folder /nonexistent.")]
    [InlineData(
        "--settings BROKEN",
        "{ \"language\": \"Klingon\" }",
        "broken.json: \"language\" takes Simplified Chinese as \"Simplified_Chinese\", English or Traditional Chinese as "
            + "\"Traditional_Chinese\", not \"Klingon\"; Korean, Russian and Japanese are taken too, but shown in English.")]
    [InlineData(
        "--settings BROKEN",
        "{ \"addresses\": { \"levelServer\": \"not a url\" } }",
        "broken.json: \"addresses.levelServer\" takes an address that begins with http:// or https://, not \"not a url\".")]
    [InlineData("--settings BROKEN", "{ \"addresses\": { \"levelServer\": \"中文\" } }", "begins with http:// or https://, not \"中文\".")]
    [InlineData("--settings BROKEN", "{ \"language\": \"abl\" }", "no display")]
    [InlineData(
        "--settings BROKEN",
        "{ \"host\": { \"levelType\": -99999999999 } }",
        "broken.json: \"host.levelType\" takes a whole number from -2147483648 to 2147483647, not -99999999999.")]
    [InlineData("--settings BROKEN", "{ \"china\": 1 }", "broken.json: \"china\" takes true or false, not 1.")]
    [InlineData("--settings BROKEN", "{ \"china\": false, \"china\": true }", "broken.json: it gives one member twice.")]
    [InlineData("--settings BROKEN", "{ \"addresses\": { \"timePage\": null } }", "\"addresses.timePage\" takes a text, not null.")]
    [InlineData("--settings /nonexistent", "{", "marzelle: Cannot read the settings in /nonexistent: there is no such file.")]
    [InlineData("--profile ../other", "{", "profile's name")]
    [InlineData("--data-dir BROKEN/below", "{", "marzelle: The data folder BROKEN/below cannot be used: BROKEN is not a folder.", true)]
    [InlineData("--data-dir /dev/null", "{", "marzelle: The data folder /dev/null cannot be used: /dev/null is not a folder.", true)]
    [InlineData("--data-dir /proc/x", "{", "marzelle: The data folder /proc/x cannot be made.", true)]
    [InlineData("", "{", "no display")]
    public void BadInputGivesOneLineAndAFailureAndLeavesNothingBehind(
        string arguments, string settings, string complaint, bool display = false)
    {
        // The fixtures are made for every row, also for those that do not name them: a bad
        // broken.json must do no harm unless --settings points to it.
        data.Write("broken.json", settings);
        data.Link("zero.json", "/dev/zero");
        data.Pipe("pipe.json");
        var given = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // An empty argument cannot be written in the row itself, since the split drops empty
        // entries, so EMPTY becomes one here.
        string[] words = [.. given.Select(word => word == "EMPTY" ? "" : Placed(word))];
        complaint = Placed(complaint);
        // A null takes the variable out of the environment. WAYLAND_DISPLAY goes as well, or the
        // game could find the desktop of whoever runs the tests.
        var shown = display ? VirtualDisplay.Started.Name : null;
        using var game = Shell.StartOurs("marzelle", words, ("DISPLAY", shown), ("WAYLAND_DISPLAY", null), ("XDG_DATA_HOME", data.Path));

        Assert.True(game.WaitForExit(Shell.Patience));
        Assert.NotEqual(0, game.ExitCode);
        // Single demands that the whole error output is one line, so a stack trace after the right
        // complaint fails too.
        Assert.Contains(complaint, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
        // XDG_DATA_HOME points to the test's folder, so this is where a default data folder would
        // have appeared.
        Assert.False(Directory.Exists(Path.Combine(data.Path, "marzelle")));
    }

    // Closing the display just after the software renderer has started its threads sometimes waited on them for ever, about one
    // start in sixteen, so the refusal was never heard: a few at once show it.
    [Fact]
    public void ARefusedStartInAWindowEndsEveryTime()
    {
        // A folder below an ordinary file cannot be made, so each of these starts must be refused.
        var broken = data.Write("broken.json", "{");
        // ToList starts all 24 before the first is waited for. Without it the query would start
        // them one after another, and the loop in the finally block would start 24 more.
        var games = Enumerable.Range(0, 24).Select(i => Shell.StartOurs(
                "marzelle", ["--data-dir", Path.Combine(broken, $"below{i}")],
                ("DISPLAY", VirtualDisplay.Started.Name), ("XDG_DATA_HOME", data.Path)))
            .ToList();
        try
        {
            Assert.All(games, game => Assert.True(game.WaitForExit(Shell.Patience) && game.ExitCode == 2));
        }
        finally
        {
            // Kill does nothing to a process that has ended, so this matters for those that hang.
            foreach (var game in games)
            {
                game.Kill();
                game.Dispose();
            }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("profiles/me")]
    [InlineData("profiles/me/lock")]
    public void AReadOnlyDataFolderIsSaidToBeOne(string made)
    {
        var folder = Path.Combine(data.Path, "shelf");
        // What exists before the folder becomes read-only differs by row: the bare folder, a
        // profile's folder, or that folder with a lock file in it. So the refusal must be the same
        // at whichever write the game fails first.
        var (place, isLock) = (Path.Combine(folder, made), made.EndsWith("lock", StringComparison.Ordinal));
        Directory.CreateDirectory(isLock ? Path.GetDirectoryName(place)! : place);
        if (isLock)
            File.WriteAllText(place, "");
        // The command is one string because sh runs it after the mounts. unshare -rm gives the
        // shell a user and mount namespace of its own, so it may mount without being root, and the
        // mounts vanish with it.
        var game = string.Join(' ', "dotnet", Path.Combine(AppContext.BaseDirectory, "marzelle.dll"), "--data-dir", folder);

        // A folder of a file system mounted read-only, which even the owner of the machine cannot write.
        using var shell = Shell.Start(
            "unshare", ["-rm", "sh", "-c", $"mount --bind {folder} {folder} && mount -o remount,bind,ro {folder} && {game}"],
            ("DISPLAY", VirtualDisplay.Started.Name), ("XDG_DATA_HOME", data.Path));

        Assert.True(shell.WaitForExit(Shell.Patience));
        var refusal = $"marzelle: The data folder {folder} cannot be written.";
        Assert.Equal((2, refusal), (shell.ExitCode, shell.StandardError.ReadToEnd().Trim()));
    }

    /// <summary>
    /// Used on the arguments and on the expected complaint alike, so both name the same path. The
    /// word may be part of a longer one: BROKEN/below becomes a path below broken.json. One kind of
    /// placeholder is replaced in a text, the first that matches.
    /// </summary>
    private string Placed(string word) => word switch
    {
        _ when word.Contains("BROKEN") => word.Replace("BROKEN", Path.Combine(data.Path, "broken.json")),
        _ when word.Contains("ZERO") => word.Replace("ZERO", Path.Combine(data.Path, "zero.json")),
        _ when word.Contains("PIPE") => word.Replace("PIPE", Path.Combine(data.Path, "pipe.json")),
        _ => word,
    };

    [Fact]
    public void TheTitleMusicReachesTheAudioDevice()
    {
        const int headerBytes = 100;
        var wave = Path.Combine(data.Path, "heard.wav");
        // OpenAL Soft's wave driver writes to a file what a device would have played.
        var device = data.Write("openal.conf", $"[general]\ndrivers=wave\nsample-type=int16\ndither=false\n[wave]\nfile={wave}\n");

        // Silence is written as zero bytes, so the count of other bytes past the header tells
        // music from a device that is merely open.
        RunUntil(
            () => File.Exists(wave) && ReadShared(wave).Skip(headerBytes).Count(sample => sample != 0) > 200_000,
            ("ALSOFT_CONF", device));
    }

    [Fact]
    public void WithTheSwitchesOffTheAudioDeviceHearsSilence()
    {
        const int headerBytes = 100;
        // Seconds, frames a second, channels and bytes a sample: 882,000 bytes.
        const int fiveSeconds = 5 * 44_100 * 2 * 2;
        // The switches are set by a run of the tool on the same data folder, and the game started
        // below must find them there. The tool has to exit first, so that its changes are stored
        // and the folder is free.
        using (var tool = Shell.StartOurs("Marzelle.Tools", ["drive", "-", "--data-dir", data.Path]))
        {
            tool.StandardInput.Write("set MusicSwitch 1\nset SoundSwitch 1\nwait 0.1\n");
            tool.StandardInput.Close();
            Assert.True(tool.WaitForExit(Shell.Patience));
            Assert.Equal(0, tool.ExitCode);
        }
        var wave = Path.Combine(data.Path, "heard.wav");
        // Dithering would add faint noise to the samples, and the count of non-zero bytes below
        // must be exactly 0.
        var device = data.Write("openal.conf", $"[general]\ndrivers=wave\nsample-type=int16\ndither=false\n[wave]\nfile={wave}\n");

        RunUntil(() => File.Exists(wave) && ReadShared(wave).Length > headerBytes + fiveSeconds, ("ALSOFT_CONF", device));

        Assert.Equal(0, ReadShared(wave).Skip(headerBytes).Count(sample => sample != 0));
    }

    [Fact]
    public void WithoutAnAudioDeviceTheGameRunsInSilence()
    {
        var log = Path.Combine(data.Path, "logs", "marzelle.log");

        // The line about the window shows that the start went on to its end without sound. The log
        // is searched as bytes, since it may be read while half a line is written.
        RunUntil(() => File.Exists(log) && ReadShared(log).AsSpan().IndexOf("The window is open"u8) > 0, ("ALSOFT_DRIVERS", "none"));

        Assert.Contains("no audio device", File.ReadAllText(log));
    }

    [Fact]
    public void AProcessKilledWhileSavingKeepsWholeStepsOnly()
    {
        const int steps = 20_000;
        // Each step gives coins and token the same number, so a save that holds half a step shows
        // two different ones.
        var lines = Enumerable.Range(1, steps).Select(n => $"set coins {n}\nset token {n}\nwait 0.01\nget coins\n");
        var script = data.Write("script", string.Concat(lines));
        foreach (var killAfter in new[] { 1, 150, 199, 700 })
        {
            using var tool = Shell.StartOurs("Marzelle.Tools", ["drive", script, "--data-dir", data.Path]);
            // Reads the printed coins until the wanted number comes; a null means that the tool
            // has ended.
            while (tool.StandardOutput.ReadLine() is { } stored && stored != $"{killAfter}")
                continue;
            tool.Kill();
            tool.WaitForExit();

            using var save = SaveFile.Open(Path.Combine(data.Path, "profiles", "me"));
            Assert.Equal(SaveRecovery.None, save.Recovery);
            Assert.Equal(save.Contents["coins"], save.Contents["token"]);
            // What was printed before the kill must be in the save. The upper bound shows that the
            // kill came before the script was through.
            Assert.InRange((long)save.Contents["coins"], killAfter, steps - 1);
        }
    }

    /// <summary>
    /// The game may still be writing the file, so the reader must allow other writers. It reads as
    /// many bytes as the file had when its length was taken.
    /// </summary>
    private static byte[] ReadShared(string file)
    {
        using var reader = new BinaryReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }

    /// <summary>
    /// Runs the game until the condition holds, then ends it and expects exit code 0. The audio
    /// variable comes last, so it wins over the null that clears ALSOFT_DRIVERS.
    /// </summary>
    private void RunUntil(Func<bool> condition, (string, string?) audio)
    {
        using var game = Shell.StartOurs(
            "marzelle", ["--data-dir", data.Path], ("DISPLAY", VirtualDisplay.Started.Name), ("ALSOFT_DRIVERS", null), audio);
        try
        {
            Shell.Until(() => game.HasExited || condition(), "the game");
            Assert.False(game.HasExited);
            // The shell's kill sends SIGTERM, which the game can answer by closing in order;
            // Process.Kill would end it on the spot.
            Shell.Start("sh", ["-c", $"kill {game.Id}"]).Dispose();
            Assert.True(game.WaitForExit(Shell.Patience));
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            game.Kill();
        }
    }
}
