namespace Marzelle.Game.Services;

/// <summary>The host keeps its own records among the player's preferences, under names that begin alike.</summary>
public static class HostRecords
{
    public const string Prefix = "Host_";
}
