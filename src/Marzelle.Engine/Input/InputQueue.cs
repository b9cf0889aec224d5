namespace Marzelle.Engine;

public enum InputKind { Move, Press, Release, Wheel, Back, Character }

public readonly record struct InputEvent(InputKind Kind, Vector2 Value);

/// <summary>
/// Input on its way into the game, in screen pixels. Events wait their turn, so that even a click or a swipe that took less
/// than a step is seen as a press, a move and a release on three steps.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = new();

    /// <summary>For whoever records a game.</summary>
    public event Action<InputEvent>? Added;

    public bool IsEmpty => events.Count == 0;

    public void Move(Vector2 position) => Add(new(InputKind.Move, position));

    public void Press(Vector2 position) => Enqueue(InputKind.Press, position);

    public void Release(Vector2 position) => Enqueue(InputKind.Release, position);

    /// <summary>Notches of the wheel; positive is away from the user.</summary>
    public void Wheel(float notches) => Add(new(InputKind.Wheel, new Vector2(notches)));

    public void Back() => Add(new(InputKind.Back, default));

    /// <summary>A typed character; '\b' is backspace and '\n' is enter.</summary>
    public void Type(char character) => Add(new(InputKind.Character, new Vector2(character)));

    public void Add(InputEvent happened)
    {
        events.Enqueue(happened);
        Added?.Invoke(happened);
    }

    internal void Dispatch()
    {
        Pointer.BeginStep();
        (Keyboard.BackPressed, Keyboard.Typed) = (false, "");
        while (events.TryPeek(out var next) && !(next.Kind == InputKind.Release && Pointer.Delta != default))
        {
            events.Dequeue();
            try
            {
                Deliver(next.Kind, next.Value);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
            if (next.Kind is InputKind.Press or InputKind.Release or InputKind.Back)
                break;
        }
    }

    private static void Deliver(InputKind kind, Vector2 value)
    {
        switch (kind)
        {
            case InputKind.Move: Pointer.Move(value); break;
            case InputKind.Press: Pointer.Press(); break;
            case InputKind.Release: Pointer.Release(); break;
            case InputKind.Wheel: Pointer.Wheel(value.X); break;
            case InputKind.Back: Keyboard.PressBack(); break;
            case InputKind.Character when Keyboard.Focus is { } focus: focus.Type((char)value.X); break;
            case InputKind.Character: Keyboard.Typed += (char)value.X; break;
        }
    }

    private void Enqueue(InputKind kind, Vector2 position)
    {
        Move(position);
        Add(new(kind, position));
    }
}
