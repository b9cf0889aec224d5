using Marzelle.Game.Core;

namespace Marzelle.Game.Map;

/// <summary>A round button at the map's edge: an icon, a caption and a red dot, each of which follows the player's state.</summary>
internal sealed class SideButton
{
    private const float Size = 104;

    private readonly Label caption;
    private readonly Node redDot;
    private readonly Image picture;
    private Rig? rig;

    public SideButton(Node column, string name, Action handler)
    {
        Node = column.PictureButton(name, UiPictures.Slot, 0, 0, Size).OnTap(handler).Node;
        picture = Node.Picture("Icon", null, 0, 6, 80);
        var plate = Node.Picture("Plate", UiPictures.Pill, 0, -48, 110, 32).Node;
        caption = plate.Text("Caption", "", TextStyles.Heading.Sized(20), 0, 1, 96);
        redDot = Node.Picture("RedPoint", UiPictures.BadgeRed, 38, 38, 32).Node;
        redDot.Text("Mark", "!", TextStyles.Heading.Sized(20), 0, 1, 20);
        redDot.Pulse(1.18f, 0.5f);
    }

    public Node Node { get; }
    public required Func<string> Caption { get; init; }
    public Func<string?> Icon { get; init; } = () => null;
    public Func<bool> IsShown { get; init; } = () => true;
    public Func<bool> HasDot { get; init; } = () => false;

    /// <summary>The clip that an animated icon loops.</summary>
    public Func<string>? Clip { get; init; }

    /// <summary>Makes the icon an animated one.</summary>
    public (string Path, float Scale) Rig { init => rig = picture.Node.Rig("Rig", value.Path, scale: value.Scale); }

    public float IconSize { init => picture.Size = new Vector2(value); }

    public void Refresh()
    {
        Node.Active = IsShown();
        if (!Node.Active)
            return;
        (picture.Source, caption.Text, redDot.Active) = (Icon(), Caption(), HasDot());
        if (Clip?.Invoke() is { } clip && rig?.CurrentClip != clip)
            rig?.Play(clip, loop: true);
    }
}
