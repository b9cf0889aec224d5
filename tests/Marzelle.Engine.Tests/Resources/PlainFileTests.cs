/*
 * Checks which files Assets.TryText agrees to read, using devices, a pipe and an oversized file
 * put in the place of Data/level.txt.
 */
using System.Diagnostics;

namespace Marzelle.Engine.Tests;

public sealed class PlainFileTests : StageTest
{
    [Theory]
    [InlineData("/dev/zero", "it is not an ordinary file")]
    [InlineData("/dev/urandom", "it is not an ordinary file")]
    [InlineData("a pipe", "it is not an ordinary file")]
    [InlineData("too large", "it is larger than 4 MB")]
    public void OnlyAnOrdinaryFileOfAFewMegabytesIsRead(string kind, string reason)
    {
        var file = Path.Combine(Folder, "Data", "level.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (kind == "a pipe")
            Process.Start("mkfifo", [file]).WaitForExit();
        else if (kind == "too large")
            File.WriteAllBytes(file, new byte[PlainFile.MostBytes + 1]);
        else
            File.CreateSymbolicLink(file, kind);

        // The refusal has to come before any reading: /dev/zero never ends, and a pipe without a
        // writer would block.
        var refusal = Assert.Throws<NotAPlainFileException>(() => Assets.TryText("Data/level"));

        Assert.Equal((reason, $"{file}: {reason}"), (refusal.Reason, refusal.Message));
    }

    [Fact]
    public void AnOrdinaryFileIsReadWhole()
    {
        // In UTF-8 this is 3 + (MostBytes - 10) + 2 bytes, 5 under the limit.
        var text = "\uFEFF" + new string('x', PlainFile.MostBytes - 10) + "é";
        Write("long.txt", text);
        Write("empty.txt", "");

        // The byte order mark is dropped, and an empty file gives "" and not null.
        Assert.Equal((text[1..], ""), (Assets.TryText("long"), Assets.TryText("empty")));
    }
}
