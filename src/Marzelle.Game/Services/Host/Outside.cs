using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>The game's way to the outside.</summary>
public static class Outside
{
    public static IOutsideServices Services
    {
        get => field ?? throw new InvalidOperationException("The game was booted without outside services.");
        internal set;
    }

    /// <summary>The host application. Only Android has one: elsewhere calls are skipped, and questions take their default.</summary>
    public static IHostApplication? Host => AppMgr.Device == Device.Android ? Services.Application : null;
}
