using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Core;

public sealed class PlayerSwitchTests
{
    // Settings turns a sound off in silence; pause clicks at every press of the music but not as it turns the effects off.
    // Every switch clicks once as it turns on.
    public static TheoryData<string, string, string, string, string, int> Switches => new()
    {
        // panel, button, stored key, icon, muted bus, clicks as it turns off
        { "Setting", "S_Muisc_Button", "MusicSwitch", "Img/Icons/glyph_music", "music", 0 },
        { "Setting", "S_Sound_Button", "SoundSwitch", "Img/Icons/glyph_sound", "effects", 0 },
        { "Pause", "S_Muisc_Button", "MusicSwitch", "Img/Icons/glyph_music", "music", 1 },
        { "Pause", "S_Sound_Button", "SoundSwitch", "Img/Icons/glyph_sound", "effects", 0 },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void EachSwitchIsStoredDrawnAndClickedAsItsPanelHasIt(
        string panel, string button, string key, string icon, string bus, int clicksTurningOff)
    {
        var heard = new HeardSounds();
        using var owner = Open(panel, heard, out var game);
        var view = game.Find(button).Parent!;
        Assert.Equal(icon, view.Find("Handle/Icon")!.Get<Image>().Source);

        heard.Played.Clear();
        game.Press(button);
        Assert.Equal(clicksTurningOff, heard.Played.Count(name => name == Sfx.Button));
        Assert.Equal((1, true, true), (game.Preferences.Get(key, -1), Muted(bus), view.Find("Handle/Slash")!.Active));
        Assert.False(Muted(bus == "music" ? "effects" : "music"));

        heard.Played.Clear();
        game.Press(button);
        Assert.Single(heard.Played, Sfx.Button);
        Assert.Equal((0, false, false), (game.Preferences.Get(key, -1), Muted(bus), view.Find("Handle/Slash")!.Active));
    }

    /// <summary>
    /// A switch stored off while its bus still plays: Settings puts the bus back as stored when it opens, and Pause only shows
    /// what is stored.
    /// </summary>
    [Theory]
    [InlineData("Setting", "music", true)]
    [InlineData("Setting", "effects", true)]
    [InlineData("Pause", "music", false)]
    [InlineData("Pause", "effects", false)]
    public void OnlySettingsPutsAStoredOffSwitchBackAsItOpens(string panel, string bus, bool mutedOnOpening)
    {
        using var owner = Open(panel, new HeardSounds(), out var game, () =>
        {
            if (bus == "music")
                DataManager.Instance.MusicSwitch = false;
            else
                DataManager.Instance.SoundSwitch = false;
            Assert.False(Muted(bus));
        });

        Assert.Equal((mutedOnOpening, true), (Muted(bus), game.Find(bus == "music" ? "S_Muisc_Button" : "S_Sound_Button").Parent!
            .Find("Handle/Slash")!.Active));
    }

    private static bool Muted(string bus) => bus == "music" ? Audio.MusicMuted : Audio.EffectsMuted;

    private static IDisposable Open(string panel, HeardSounds heard, out Driver game, Action? beforeOpening = null)
    {
        if (panel == "Setting")
        {
            game = new Driver { Audio = heard }.WithConsent().Run("wait 0.1");
            beforeOpening?.Invoke();
            game.Run("open Setting\nwait 0.5");
            return game;
        }
        var board = new TextBoard(Levels.Plain, audio: heard);
        game = board.Game;
        beforeOpening?.Invoke();
        game.Press("Pause");
        return board;
    }
}
