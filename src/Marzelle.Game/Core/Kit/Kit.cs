namespace Marzelle.Game.Core;

/// <summary>The pieces that every screen is composed of. Each call adds one named child at (x, y) of a parent.</summary>
public static partial class Kit
{
    private const float RibbonWidth = 440;

    /// <summary>A tag's pill is this many times the height of its letters.</summary>
    private const float TagHeight = 1.45f;

    /// <summary>Where a tag's pill stands on a picture, as a share of its height from the middle.</summary>
    private const float TagY = -0.3f;

    /// <summary>A scene's "Canvas", with the mask that its panels open over.</summary>
    public static Node SceneCanvas()
    {
        var canvas = Node.Canvas(UI.CanvasName, DrawOrder.Interface);
        var mask = canvas.Shade(UI.MaskName);
        (mask.Order, mask.Active) = (DrawOrder.PanelMask, false);
        return canvas;
    }

    /// <summary>A picture behind the whole scene, which also fills the window around it.</summary>
    public static Image Backdrop(string path)
    {
        var image = Node.Canvas("Backdrop", DrawOrder.Backdrop).Add(new Image(path));
        Stage.Current.Backdrop = image.Picture;
        return image;
    }

    /// <summary>A picture at its own size, or fitted to a box; with only a width the box is square.</summary>
    public static Image Picture(this Node parent, string name, string? path, float x = 0, float y = 0, float width = 0, float height = 0) =>
        parent.Child(name, x, y).Add(new Image(path) { Size = width > 0 ? new Vector2(width, height > 0 ? height : width) : null });

    /// <summary>Text that shrinks to fit its box; without a height the box holds one line.</summary>
    public static Label Text(
        this Node parent, string name, string text, TextStyle style, float x, float y, float width, float height = 0) =>
        parent.Child(name, x, y).Add(new Label(text, style, new Vector2(width, height > 0 ? height : style.Size * 1.3f)));

    public static Rig Rig(this Node parent, string name, string path, float x = 0, float y = 0, float scale = 1) =>
        new Node(name, parent, new Vector2(x, y)) { Scale = new Vector2(scale) }.Add(new Rig(path));

    /// <summary>Darkens the screen and takes the pointer from what is behind, even from a parent that is on the move.</summary>
    /// <param name="dims">False only takes the pointer, over a screen that is dark already.</param>
    public static Node Shade(this Node parent, string name, bool dims = true)
    {
        var shade = parent.Child(name);
        if (dims)
            shade.Add(new Rectangle(Screen.Size * 3) { Color = Palette.Shade });
        shade.Add(new Hotspot(Screen.Size * 3));
        return shade;
    }

    /// <summary>
    /// A <see cref="Shade"/> for what opens over whatever is showing, at <paramref name="order"/> in front of every panel. It is the
    /// one shade while it stands: the panels' mask, a lesson's shade or another such shade behind it gives way to it, so that what
    /// is under it is dimmed as well, and the screen behind no more than once, even under a panel that opens later.
    /// </summary>
    public static Node ShadeOverPanels(this Node parent, string name, int? order = null)
    {
        var shade = parent.Shade(name);
        shade.Order = order ?? shade.Order;
        shade.Add(new MaskStandIn());
        return shade;
    }

    /// <summary>A panel's frame, "bg", with its "Title" and "S_CloseButton". Its cream begins 42 px in, 70 px at the top.</summary>
    public static Node Frame(this Node parent, string title, float width, float height, bool closable = true, float y = 0)
    {
        var frame = parent.Picture("bg", UiPictures.Panel, 0, y, width, height).Node;
        frame.Ribbon(title, height / 2 - 18, Math.Min(RibbonWidth, width - 190));
        if (closable)
            frame.CloseButton(width / 2 - 36, height / 2 - 34);
        return frame;
    }

    /// <summary>The "Ribbon" that carries a panel's "Title".</summary>
    public static void Ribbon(this Node parent, string title, float y, float width = RibbonWidth)
    {
        var ribbon = parent.Picture("Ribbon", UiPictures.Ribbon, 0, y, width, 104).Node;
        ribbon.Text("Title", title, TextStyles.Heading.Sized(50), 0, 5, width - 76);
    }

    /// <summary>Puts the badge that says how long a reward lasts on its picture, for the rewards that have one.</summary>
    public static void RewardBadge(this Image icon, int code)
    {
        if (RewardTypeCode.BadgeText(code) is not { } text)
            return;
        var height = icon.DrawnSize.Y;
        var style = TextStyles.Heading.Sized(Math.Max(TextStyles.SmallestSize, height * 0.2f)) with { Outline = Color.Hex(0x0c4296) };
        var pill = style.Size * TagHeight;
        // The pill's ends are half discs as high as it is, so the letters, outline and all, stand on its straight part
        // between them. A long word (as in Chinese) makes the pill wider rather than the letters smaller: it stays on the
        // square in which the item is drawn while it can, and past that on the picture's own box.
        var outline = 2 * style.Size * style.OutlineWidth;
        var letters = new Label(text, style, new Vector2(float.MaxValue, style.Size * 2)).MeasureWidth() + outline;
        var tag = letters + pill;
        var side = Math.Min(height, icon.DrawnSize.X);
        var x = Math.Max(0, Math.Min(height * 0.24f, (side - tag) / 2));
        var badge = icon.Node.Picture("Badge", UiPictures.TagBlue, x, TagY * height, tag, pill).Node;
        badge.Text("Text", text, style, 0, style.Size * 0.04f, letters);
    }

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Node Rays(this Node parent, float x, float y, float size)
    {
        var rays = parent.Picture("Rays", UiPictures.Rays, x, y, size).Node;
        rays.RotateTo(-360, 16).Ease(Ease.Linear).Loop();
        return rays;
    }

    /// <summary>A dark plate with an icon on its left end and a number, such as the coins in hand.</summary>
    public static Label Counter(this Node parent, string name, string icon, float x, float y, float width = 170)
    {
        var plate = parent.Picture(name, UiPictures.Pill, x, y, width, 48).Node;
        plate.Picture("Icon", icon, 10 - width / 2, 0, 62);
        return plate.Text("Value", "", TextStyles.Heading.Sized(30), 14, 1, width - 62);
    }

    /// <summary>A bar that fills from the left; <paramref name="fill"/> is "green" or "gold".</summary>
    public static ProgressBar Bar(this Node parent, string name, string fill, float x, float y, float width, float height = 36)
    {
        var track = parent.Picture(name, UiPictures.BarTrack, x, y, width, height).Node;
        var filling = track.Picture("Fill", $"Img/Ui/bar_{fill}", 0, 0, width - 8, height - 8);
        return track.Add(new ProgressBar(filling, track.Text("Caption", "", TextStyles.Heading.Sized(height * 0.66f), 0, 1, width - 20)));
    }

    public static ScrollView Scroll(
        this Node parent, string name, float x, float y, float width, float height, ScrollFrom from = ScrollFrom.Top) =>
        parent.Child(name, x, y).Add(new ScrollView(new Vector2(width, height), from)).WithHints();

    // The hints stand beside the list rather than in it, so that its clip leaves the arrow whole on the edge.
    private static ScrollView WithHints(this ScrollView view)
    {
        view.Node.Parent!.Child($"{view.Node.Name}Hints", view.Node.X, view.Node.Y).Add(new ScrollHints(view));
        return view;
    }
}
