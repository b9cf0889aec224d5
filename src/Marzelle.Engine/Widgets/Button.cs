namespace Marzelle.Engine;

/// <summary>The pictures of a button's three states.</summary>
public sealed record ButtonLook(string Normal, string Pressed, string Disabled);

/// <summary>A hotspot that a player is meant to tap.</summary>
public class Button(Vector2 size) : Hotspot(size)
{
    private bool isDown;

    public Image? Face { get; set; }
    public Label? Caption { get; set; }

    /// <summary>When set, the face follows the button's state.</summary>
    public ButtonLook? Look
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public override bool Interactable
    {
        set
        {
            (base.Interactable, isDown) = (value, isDown && value);
            Refresh();
        }
    }

    protected internal override void Awake()
    {
        Pressed += () => SetDown(true);
        Released += () => SetDown(false);
    }

    private void SetDown(bool down)
    {
        isDown = down;
        Refresh();
    }

    private void Refresh()
    {
        if (Look != null)
            Face?.Source = !Interactable ? Look.Disabled : isDown ? Look.Pressed : Look.Normal;
    }
}
