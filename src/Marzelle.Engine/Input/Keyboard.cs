using System.Collections.Immutable;

namespace Marzelle.Engine;

/// <summary>The back key and the characters typed, for code that polls; and the field that has the keyboard.</summary>
public static class Keyboard
{
    private static ImmutableArray<(Component Owner, Action Handler)> captures = [];

    /// <summary>True for the one step in which the back key went down.</summary>
    public static bool BackPressed { get; internal set; }

    /// <summary>What was typed in this step while no field had the keyboard.</summary>
    public static string Typed { get; internal set; } = "";

    /// <summary>The field that takes what is typed.</summary>
    public static TextInput? Focus { get => field.Exists() ? field : null; internal set; }

    /// <summary>While its owner exists, the latest such handler gets the back key and nobody else sees it.</summary>
    public static void CaptureBack(Component owner, Action handler)
    {
        captures = [.. captures.Where(capture => capture.Owner.Exists()), (owner, handler)];
    }

    internal static void PressBack()
    {
        var handler = captures.LastOrDefault(capture => capture.Owner.Exists()).Handler;
        BackPressed = handler == null;
        handler?.Invoke();
    }
}
