namespace Marzelle.Game.Core;

public sealed partial class DataManager
{
    // A clip is looked for only when it is played, which is too late to refuse the table.
    public Table<SoundRow> dDataAudio => field ??= Tables.LoadData("Audio", SoundRow.Parse).WithRows(Sfx.Named)
        .Checked(row => Audio.Exists(row.Path) ? null : $"there is no clip {row.Path}");

    public bool MusicSwitch { get => GetDBKey(PrefKeys.MusicOff) == 0; set => SaveSoundSetting(value, SoundSwitch); }

    public bool SoundSwitch { get => GetDBKey(PrefKeys.SoundOff) == 0; set => SaveSoundSetting(MusicSwitch, value); }

    public void SaveSoundSetting(bool music, bool sound)
    {
        SaveDBKey(PrefKeys.MusicOff, music ? 0 : 1);
        SaveDBKey(PrefKeys.SoundOff, sound ? 0 : 1);
    }
}
