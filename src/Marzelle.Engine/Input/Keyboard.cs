namespace Marzelle.Engine;

/// <summary>The back key and the characters typed, for code that polls; and the field that has the keyboard.</summary>
public static class Keyboard
{
    private static readonly List<(Component Owner, Action Handler)> captures = [];

    /// <summary>True for the one step in which the back key went down.</summary>
    public static bool BackPressed { get; internal set; }

    /// <summary>What was typed in this step while no field had the keyboard.</summary>
    public static string Typed { get; internal set; } = "";

    /// <summary>The field that takes what is typed.</summary>
    public static TextInput? Focus { get => field.Exists() ? field : null; internal set; }

    /// <summary>While its owner exists, the latest such handler gets the back key and nobody else sees it.</summary>
    public static void CaptureBack(Component owner, Action handler)
    {
        captures.RemoveAll(capture => !capture.Owner.Exists());
        captures.Add((owner, handler));
    }

    internal static void PressBack()
    {
        var handler = captures.FindLast(capture => capture.Owner.Exists()).Handler;
        BackPressed = handler == null;
        handler?.Invoke();
    }

    internal static void Reset()
    {
        (BackPressed, Focus) = (false, null);
        captures.Clear();
    }
}
