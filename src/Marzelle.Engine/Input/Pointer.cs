namespace Marzelle.Engine;

/// <summary>The finger or mouse: its state for code that polls, and the routing of its events to hotspots.</summary>
public static class Pointer
{
    /// <summary>A press that travels this many pixels inside a scroll view is a drag, and no longer a click.</summary>
    private const float DragThreshold = 12;

    private static Hotspot? pressed;
    private static ScrollView? scroller;
    private static Vector2 pressedAt;
    private static bool isScrolling;

    /// <summary>Screen pixels from the bottom left corner.</summary>
    public static Vector2 Position { get; private set; }
    public static Vector2 WorldPosition => Camera.ScreenToWorld(Position);

    /// <summary>How far it moved in this step.</summary>
    public static Vector2 Delta { get; private set; }
    public static bool IsHeld { get; private set; }

    /// <summary>True for the one step of a press.</summary>
    public static bool WentDown { get; private set; }

    /// <summary>True for the one step of a release.</summary>
    public static bool WentUp { get; private set; }

    /// <summary>Whether the latest press landed on a hotspot, and so was not meant for the world behind it.</summary>
    public static bool PressedOnInterface { get; private set; }

    internal static void BeginStep() => (Delta, WentDown, WentUp) = (default, false, false);

    internal static void Move(Vector2 position)
    {
        var moved = position - Position;
        (Position, Delta) = (position, Delta + moved);
        if (!IsHeld || moved == default)
            return;
        if (!isScrolling && scroller.Exists() && Vector2.Distance(position, pressedAt) > DragThreshold)
        {
            isScrolling = true;
            LetGo();
        }
        if (isScrolling)
            scroller!.Drag(moved);
    }

    internal static void Press()
    {
        // The release of the last press may have gone to another window.
        scroller?.LetGo();
        LetGo();
        (IsHeld, WentDown, pressedAt, isScrolling) = (true, true, Position, false);
        pressed = Hotspot.At(Position);
        PressedOnInterface = pressed != null;
        scroller = pressed?.Node.TryGetAbove<ScrollView>();
        scroller?.Grab();
        if (Keyboard.Focus != pressed)
            Keyboard.Focus?.EndEdit();
        pressed?.OnPress();
    }

    internal static void Release()
    {
        if (!IsHeld)
            return;
        (IsHeld, WentUp) = (false, true);
        scroller?.LetGo();
        // A button shrinks under the finger, so a press that has hardly moved counts even if it now lies beside the button,
        // unless something has come over the button meanwhile.
        var hasStayed = Vector2.Distance(Position, pressedAt) <= DragThreshold
            && pressed.Exists() && Hotspot.At(pressed.Node.ScreenPosition) == pressed;
        var clicked = hasStayed || Hotspot.At(Position) == pressed ? pressed : null;
        LetGo();
        clicked?.OnClick();
    }

    // In a wide window the pointer often rests beside the screen, and the wheel then turns what is at that edge.
    internal static void Wheel(float notches) =>
        Hotspot.UnderWheelAt(Position with { X = Math.Clamp(Position.X, 1, Screen.Width - 1) })?
            .Node.TryGetAbove<ScrollView>()?.Wheel(notches);

    private static void LetGo()
    {
        var released = pressed;
        pressed = null;
        if (released.Exists())
            released.OnRelease();
    }
}
