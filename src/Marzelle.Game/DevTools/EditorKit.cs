using System.Globalization;
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.DevTools;

/// <summary>The editor's controls: smaller and stiller than the game's. Its words are for developers, and are not translated.</summary>
internal static class EditorKit
{
    public const float ControlHeight = 44;

    /// <summary>The inside of the drawer that holds the palettes and the goal forms.</summary>
    public static Vector2 DrawerSize => new(672, 360);

    public static Color Slate => Color.Hex(0x3a1d5c);

    public static TextStyle CaptionStyle => TextStyles.Body with { Size = 18, Wrap = false };

    public static Label Caption(this Node parent, string text, float x, float y, float width) =>
        parent.Text("Caption", text, CaptionStyle, x, y, width);

    /// <summary>A field with its caption above it.</summary>
    public static TextInput Input(this Node parent, string name, string caption, string text, float x, float y, float width)
    {
        var input = parent.Field(name, x, y, width, ControlHeight);
        input.Node.Caption(caption, 0, 33, width);
        input.Text = text;
        return input;
    }

    public static Dropdown Choice(this Node parent, string name, string caption, IEnumerable<string> options, float x, float y, float width)
    {
        var choice = parent.Dropdown(name, [.. options], x, y, width, ControlHeight);
        choice.Node.Caption(caption, 0, 33, width);
        return choice;
    }

    public static void Command(this Node parent, string name, string caption, Tone tone, float x, float y, float width, Action handler) =>
        parent.Button(name, caption, tone, x, y - 1, width, 50).OnClick(() => LevelEditor.Attempt(handler), BtnType.STATIC);

    public static Rectangle Plate(this Node parent, string name, float x, float y, Vector2 size, Color color, float radius = 12) =>
        parent.Child(name, x, y).Add(new Rectangle(size) { Color = color, CornerRadius = radius });

    /// <summary>A dark square to tap, on which board pictures look as they do in play.</summary>
    public static Button Tile(this Node parent, string name, Vector2 at, float size) =>
        parent.Plate(name, at.X, at.Y, new Vector2(size), Slate, size / 6).Node.Add(new Button(new Vector2(size)));

    /// <summary>Lays a number of tiles out in a box, in reading order and as large as they can be.</summary>
    public static (Vector2[] Places, float Size) Tiling(int count, Vector2 box)
    {
        const float LargestPitch = 112, Gap = 4;
        var columns = Enumerable.Range(1, count).MaxBy(n => (Pitch(n), n));
        var pitch = Pitch(columns);
        var first = new Vector2(1 - columns, Rows(columns) - 1) * pitch / 2;
        return ([.. Enumerable.Range(0, count).Select(i => first + new Vector2(i % columns, -(i / columns)) * pitch)], pitch - Gap);

        int Rows(int across) => (count + across - 1) / across;

        float Pitch(int across) => Math.Min(LargestPitch, Math.Min(box.X / across, box.Y / Rows(across)));
    }

    /// <exception cref="EditorException">The field holds no whole number in the range.</exception>
    public static int Number(this TextInput input, string what, int least = int.MinValue, int most = int.MaxValue) =>
        !int.TryParse(input.Text, CultureInfo.InvariantCulture, out var number)
            ? throw new EditorException($"{what} must be a whole number, not \"{input.Text}\".")
            : number >= least && number <= most ? number
            : most == int.MaxValue ? throw new EditorException($"{what} must be {least} or more, not {number}.")
            : throw new EditorException($"{what} must be from {least} to {most}.");

    /// <exception cref="EditorException">The text would not come through into a level file as it is.</exception>
    public static string Plain(string text, string what) =>
        LevelWriter.IsPlain(text)
            ? text
            : throw new EditorException($"{what} may hold only digits, Latin letters and \"_\", not \"{text}\".");
}
