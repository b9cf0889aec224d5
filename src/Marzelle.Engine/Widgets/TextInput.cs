/*
 * Keeps the edited text and mirrors it to the label through Refresh, which reads Text,
 * Keyboard.Focus and replacing, so a change to any of them must come before that call.
 */
namespace Marzelle.Engine;

/// <summary>A one-line field. A tap gives it the keyboard, and the first character typed then replaces its text.</summary>
public sealed class TextInput(Vector2 size, Label label) : Button(size)
{
    private const int MaxLength = 40;
    private const float SelectedAlpha = 0.55f;

    private bool replacing;

    /// <summary>
    /// Raised by Type even when the character leaves the text as it was; setting Text raises
    /// nothing.
    /// </summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed, or the pointer went down elsewhere.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    protected internal override void Awake()
    {
        base.Awake();
        Clicked += () =>
        {
            (Keyboard.Focus, replacing) = (this, true);
            Refresh();
        };
    }

    internal void Type(char character)
    {
        if (character == '\n')
        {
            EndEdit();
            return;
        }
        var kept = replacing ? "" : Text;
        // Must precede the assignment to Text, whose Refresh would otherwise keep the label
        // dimmed.
        replacing = false;
        // At 40 characters another is dropped, while backspace leaves 39. If replacing was set,
        // backspace just empties the field.
        Text = character == '\b' ? kept[..Math.Max(0, kept.Length - 1)]
            : char.IsControl(character) || kept.Length >= MaxLength ? kept
            : kept + character;
        Changed?.Invoke(Text);
    }

    internal void EndEdit()
    {
        (Keyboard.Focus, replacing) = (null, false);
        Refresh();
        EditEnded?.Invoke(Text);
    }

    private void Refresh() => (label.Text, label.Node.Alpha) = (Keyboard.Focus == this ? Text + "|" : Text, replacing ? SelectedAlpha : 1);
}
