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

    private static bool Muted(string bus) => bus == "music" ? Audio.MusicMuted : Audio.EffectsMuted;

    private static IDisposable Open(string panel, HeardSounds heard, out Driver game)
    {
        if (panel == "Setting")
        {
            game = new Driver { Audio = heard }.WithConsent().Run("open Setting");
            return game;
        }
        var board = new TextBoard(Levels.Plain, audio: heard);
        game = board.Game;
        game.Press("Pause");
        return board;
    }
}
