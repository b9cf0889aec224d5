namespace Marzelle.Game.Core;

/// <summary>A row of the "Audio" table.</summary>
public sealed record SoundRow(string Path)
{
    public static SoundRow Parse(TableRow row) => new("Audio/" + row["name"].Replace(".mp3", ""));
}

public sealed partial class DataManager
{
    public Table<SoundRow> dDataAudio => field ??= Tables.Load("Audio", SoundRow.Parse);

    public bool MusicSwitch { get => GetDBKey(PrefKeys.MusicOff) == 0; set => SaveSoundSetting(value, SoundSwitch); }

    public bool SoundSwitch { get => GetDBKey(PrefKeys.SoundOff) == 0; set => SaveSoundSetting(MusicSwitch, value); }

    public void SaveSoundSetting(bool music, bool sound)
    {
        SaveDBKey(PrefKeys.MusicOff, music ? 0 : 1);
        SaveDBKey(PrefKeys.SoundOff, sound ? 0 : 1);
    }
}
