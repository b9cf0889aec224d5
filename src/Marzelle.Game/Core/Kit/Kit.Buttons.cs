namespace Marzelle.Game.Core;

/// <summary>A button's colour: green goes on or buys, blue is the second choice, pink and orange call for attention.</summary>
public enum Tone { Green, Blue, Pink, Orange }

public static partial class Kit
{
    /// <summary>The shapes of button pictures, which <see cref="LookOf"/> completes with a tone.</summary>
    public const string WideShape = "button", RoundShape = "round";

    private const float PressedScale = 0.9f;

    /// <summary>A wide button with a caption, and perhaps an icon before it, as in a price.</summary>
    public static Button Button(
        this Node parent, string name, string caption, Tone tone, float x, float y,
        float width = 300, float height = 96, string? icon = null)
    {
        var button = parent.PictureButton(name, null, x, y, width, height);
        button.Look = LookOf(WideShape, tone);
        var (lift, room, iconSize) = (height * 0.06f, width - height * 0.55f, icon == null ? 0 : height * 0.58f);
        var style = TextStyles.Heading with { Size = height * 0.44f, Outline = OutlineOf(tone) };
        button.Caption = button.Node.Text("Caption", caption, style, iconSize / 2, lift, room - iconSize);
        if (icon != null)
            button.Node.Picture("Icon", icon, (iconSize - room) / 2 - 4, lift, iconSize);
        return button;
    }

    public static Button RoundButton(this Node parent, string name, string icon, Tone tone, float x, float y, float size = 96)
    {
        var button = parent.PictureButton(name, null, x, y, size, size);
        button.Look = LookOf(RoundShape, tone);
        button.Node.Picture("Icon", icon, 0, size * 0.04f, size * 0.62f);
        return button;
    }

    /// <summary>A button that is only a picture, or with no picture only a place to tap.</summary>
    public static Button PictureButton(this Node parent, string name, string? path, float x, float y, float width, float height = 0)
    {
        var face = parent.Picture(name, path, x, y, width, height);
        return face.Node.Add(new Button(face.Size!.Value) { Face = face });
    }

    /// <summary>A cross; the back key presses it while it is within reach.</summary>
    public static Button CloseButton(this Node parent, float x, float y, string name = "S_CloseButton")
    {
        var button = parent.PictureButton(name, "Img/Ui/close", x, y, 80);
        button.Node.Add<ClosesOnBack>();
        return button;
    }

    /// <summary>Wires a button that no panel binds: its feel, its click sound and its handler.</summary>
    public static Button OnClick(this Button button, Action handler, BtnType type = BtnType.NONE)
    {
        var animation = button.Node.Add(new BtnAnimationBase(button));
        animation.SetType(type);
        animation.SetAction(handler);
        return button;
    }

    /// <summary>Wires a button that stands still, sinks under the finger and answers at once.</summary>
    public static Button OnTap(this Button button, Action handler)
    {
        button.Pressed += () => button.Node.Scale = new Vector2(PressedScale);
        return button.OnClick(handler, BtnType.STATIC);
    }

    /// <summary>Wires a button that heeds the click guard and closes it, so that of several quick presses only the first counts.</summary>
    public static void OnGuardedClick(this Button button, Action handler) =>
        button.Clicked += () => button.TryGuardedPress(button.Node, handler);

    /// <summary>Squashes a button and runs its handler when it has sprung back. False if the click guard refuses the press.</summary>
    /// <param name="owner">The handler is dropped if this goes first.</param>
    public static bool TryGuardedPress(this Component owner, Node button, Action handler)
    {
        if (!DataManager.bClick)
            return false;
        BaseUIAnimation.action.MustExist().ClickButton(button);
        owner.After(DataManager.btnAnimationTime, handler);
        return true;
    }

    /// <summary>Greys a button that still answers a tap with its click.</summary>
    public static void ShowGrey(this Button button)
    {
        var grey = button.Look!.Disabled;
        button.Look = new ButtonLook(grey, grey, grey);
        button.Caption?.Style = button.Caption.Style with { Outline = Color.Hex(0x5c5470) };
    }

    public static Toggle CheckBox(this Node parent, string name, float x, float y, float size = 56)
    {
        var box = parent.Picture(name, "Img/Ui/checkbox", x, y, size).Node;
        return box.Add(new Toggle(new Vector2(size * 1.3f), box.Picture("Mark", Icons.Tick, 4, 4, size).Node));
    }

    public static TextInput Field(this Node parent, string name, float x, float y, float width, float height = 48)
    {
        var field = parent.Picture(name, "Img/Ui/field", x, y, width, height).Node;
        return field.Add(new TextInput(new Vector2(width, height), FieldText(field, "", width, height)));
    }

    public static Dropdown Dropdown(
        this Node parent, string name, IReadOnlyList<string> options, float x, float y, float width, float height = 48)
    {
        var field = parent.Picture(name, "Img/Ui/field", x, y, width, height).Node;
        field.Picture("Arrow", "Img/Icons/glyph_next", (width - height) / 2, 0, height * 0.55f).Node.Rotation = -90;
        var caption = FieldText(field, "", width - height * 0.6f, height);
        caption.Node.X = -height * 0.3f;
        return field.Add(new Dropdown(new Vector2(width, height), options, Row) { Caption = caption });

        Button Row(Node list, string option)
        {
            var row = list.PictureButton(option, "Img/Ui/field", 0, 0, width, height);
            FieldText(row.Node, option, width, height);
            return row;
        }
    }

    public static ButtonLook LookOf(string shape, Tone tone)
    {
        var picture = $"Img/Ui/{shape}_{tone.ToString().ToLowerInvariant()}";
        return new ButtonLook(picture, picture + "_pressed", $"Img/Ui/{shape}_disabled");
    }

    /// <summary>Gives a wide button another colour.</summary>
    public static void SetTone(this Button button, Tone tone)
    {
        button.Look = LookOf(WideShape, tone);
        button.Caption?.Style = button.Caption.Style with { Outline = OutlineOf(tone) };
    }

    private static Label FieldText(Node field, string text, float width, float height) =>
        field.Text("Text", text, TextStyles.Body with { Size = height * 0.55f, Wrap = false }, 0, 0, width - 20);

    private static Color OutlineOf(Tone tone) => tone switch
    {
        Tone.Green => Color.Hex(0x14600a),
        Tone.Blue => Color.Hex(0x0c4290),
        Tone.Orange => Color.Hex(0x8f3a04),
        _ => Palette.Plum,
    };

    /// <summary>Gives a button's caption a name of its own.</summary>
    public static Button NameCaption(this Button button, string name)
    {
        button.Caption!.Node.Name = name;
        return button;
    }
}
