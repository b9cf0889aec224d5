using System.Reflection;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Core;

/// <summary>
/// Every switch of the player's is set in Settings and kept in the save: turned off there, it is still off when the game starts
/// again, and it alone. A switch added later is taken up by itself.
/// </summary>
public sealed class SettingsRestartTests
{
    private static readonly PlayerSwitch[] All = [.. typeof(PlayerSwitch).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(static field => field.FieldType == typeof(PlayerSwitch)).Select(static field => (PlayerSwitch)field.GetValue(null)!)];

    public static TheoryData<string> Buttons => [.. All.Select(static player => player.ButtonName)];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void ASwitchTurnedOffInSettingsIsTheOnlyOneOffAfterARestart(string button)
    {
        using var folder = new TempFolder();
        var options = new LaunchOptions { DataDir = folder.Path };
        using (var first = new Driver(options).WithConsent().Run("open Setting"))
        {
            first.Press(button);
            first.Quit();
        }

        using var second = new Driver(options).Run("open Setting\nwait 1");
        var shownOff = All.Where(player => second.Find(player.ButtonName).Parent!.Find("Handle/Slash")!.Active);
        Assert.Equal([button], shownOff.Select(static player => player.ButtonName));
    }
}
