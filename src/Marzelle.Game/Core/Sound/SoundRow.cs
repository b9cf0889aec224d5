namespace Marzelle.Game.Core;

/// <summary>A row of the "Audio" table.</summary>
public sealed record SoundRow(string Path)
{
    public static SoundRow Parse(TableRow row) => new("Audio/" + row["name"].Replace(".mp3", ""));
}
