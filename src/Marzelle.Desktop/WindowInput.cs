/*
 * Turns raw window and mouse events into calls on the stage. A watcher registered with SDL passes
 * each event to Take, which sends mouse events straight to the stage's input, in stage
 * coordinates, and posts focus and pause changes to the stage. Typed text and Escape come through
 * the game window's own events instead. Exposure is only noted in a flag, which a caller collects
 * with TakeExposure. Dispose ends the watch.
 */
using Microsoft.Xna.Framework.Input;

namespace Marzelle.Desktop;

/// <summary>Hands the window's events to the stage. It watches them as they come, because polling the mouse loses quick clicks.</summary>
internal sealed class WindowInput : IDisposable
{
    private const byte LeftButton = 1;

    private readonly Stage stage;
    private readonly nint window;
    /// <summary>
    /// Held in a field because native code keeps only a function pointer, which the garbage
    /// collector can't see; Dispose must also pass this same delegate for the watch to be found.
    /// </summary>
    private readonly Sdl.Watcher watcher;

    public unsafe WindowInput(Stage stage, Microsoft.Xna.Framework.GameWindow window)
    {
        (this.stage, this.window) = (stage, window.Handle);
        watcher = (_, happened) =>
        {
            Take(*happened);
            return 0;
        };
        // Lets the click that gives the window focus also arrive as a mouse press.
        Sdl.SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SDL_AddEventWatch(watcher, 0);
        window.TextInput += (_, typed) => stage.Input.Type(typed.Character == '\r' ? '\n' : typed.Character);
        window.KeyUp += (_, key) =>
        {
            if (key.Key == Keys.Escape)
                stage.Input.Back();
        };
    }

    private volatile bool exposed;

    public bool IsMinimised { get; private set; }

    /// <summary>Whether the window has shown again what it had lost, since the last time this was asked.</summary>
    public bool TakeExposure()
    {
        var was = exposed;
        exposed = false;
        return was;
    }

    public void Dispose() => Sdl.SDL_DelEventWatch(watcher, 0);

    private void Take(in Sdl.Event happened)
    {
        switch (happened.Type)
        {
            case Sdl.EventType.MouseMove: stage.Input.Move(OnScreen(happened)); break;
            case Sdl.EventType.MouseDown when happened.Button == LeftButton: stage.Input.Press(OnScreen(happened)); break;
            case Sdl.EventType.MouseUp when happened.Button == LeftButton: stage.Input.Release(OnScreen(happened)); break;
            case Sdl.EventType.MouseWheel: stage.Input.Wheel(happened.X); break;
            case Sdl.EventType.Window: Take(happened.Change); break;
        }
    }

    private void Take(Sdl.WindowChange change)
    {
        switch (change)
        {
            case Sdl.WindowChange.FocusGained: stage.Post(() => stage.SetFocused(true)); break;
            case Sdl.WindowChange.FocusLost: stage.Post(() => stage.SetFocused(false)); break;
            case Sdl.WindowChange.Minimised: SetMinimised(true); break;
            case Sdl.WindowChange.Restored or Sdl.WindowChange.Maximised:
                SetMinimised(false);
                exposed = true;
                break;
            case Sdl.WindowChange.Shown or Sdl.WindowChange.Exposed: exposed = true; break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        // Posts only on a real change, so maximising a window that was not minimised does not
        // unpause the stage.
        if (minimised != IsMinimised)
            stage.Post(() => stage.SetPaused(minimised));
        IsMinimised = minimised;
    }

    private Vector2 OnScreen(in Sdl.Event mouse)
    {
        // Uses the size in mouse units, not real pixels, to match the event. With corner (100, 0)
        // and scale 2, a mouse at (300, 50) gives (100, 25), and Y then becomes Screen.Height -
        // 25, since the stage counts upwards.
        var (corner, scale) = Renderer.Fit(Sdl.SizeOf(window));
        var point = (new Vector2(mouse.X, mouse.Y) - corner) / scale;
        return point with { Y = Screen.Height - point.Y };
    }
}
