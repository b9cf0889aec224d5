using Marzelle.Game.Services;

namespace Marzelle.Host;

/// <summary>Stands in for the iOS advertising plug-in: it notes each command, and has neither a video nor an icon.</summary>
internal sealed class LocalAdPlugin(HostContext context) : IAdPlugin
{
    public void Invoke(int command, string argument)
    {
        context.Journal.Write("plugin", nameof(Invoke), command, argument);
        if ((PluginCommand)command is PluginCommand.HasVideo or PluginCommand.HasIcon)
            context.Answer(() => AdManager.action.MustExist().invokeMetaCallback($"{command},false"));
    }
}
