using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>The one way to the iOS advertising plug-in.</summary>
public abstract class MetaGame : Component
{
    protected static void invokeMeta(PluginCommand type, string msg = "")
    {
        if (AppMgr.Device != Device.Ios)
            return;
        Log.Info($"invokeMeta {(int)type} {msg}");
        Outside.Services.AdPlugin.Invoke((int)type, msg);
    }
}
