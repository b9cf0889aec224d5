namespace Marzelle.Game.Services;

/// <summary>Ids come from outside, so in a request's path each must be able to name nothing but itself.</summary>
public static class GraphId
{
    // Escaping leaves dots alone, and "." and ".." are not names in a path.
    public static bool IsUsable(string id) => id is not ("" or "." or "..");

    public static string Escape(string id) => Uri.EscapeDataString(id);
}
