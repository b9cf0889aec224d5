using Marzelle.Game.Services;

namespace Marzelle.Game.Core;

// The analytics texts that go to the host application.
public sealed partial class DataManager
{
    /// <summary>An analytics text for the host, such as "Level:Pause:Level_7".</summary>
    public void GAEvent(string str) => Outside.Host?.Reports.GAEvent(str);

    /// <summary>Tells the host's analytics that a level started (1) or was lost (3).</summary>
    public void GAEventLevelStatus(int index, string level) => Outside.Host?.Reports.GAEventByGameStatus(index, level);
}
