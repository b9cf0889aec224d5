namespace Marzelle.Engine;

/// <summary>Takes the pointer from whatever is drawn behind it. A bare one only blocks.</summary>
public class Hotspot(Vector2 size) : HitBox(size)
{
    public event Action? Pressed;

    /// <summary>The press ended, in a click or not.</summary>
    public event Action? Released;

    public event Action? Clicked;

    /// <summary>When false it still blocks, but raises nothing.</summary>
    public virtual bool Interactable { get; set; } = true;

    public bool HasClickHandler => Clicked != null;

    /// <summary>A tap at its centre would land on it and be answered.</summary>
    public bool IsWithinReach =>
        Node.IsShown && Interactable && Vector2.Clamp(Node.ScreenPosition, default, Screen.Size) == Node.ScreenPosition
        && At(Node.ScreenPosition) == this;

    /// <summary>Answers as to a quick tap: press, release and click. For a key that stands for this hotspot.</summary>
    public void Tap()
    {
        OnPress();
        OnRelease();
        OnClick();
    }

    public static Hotspot? At(Vector2 screenPoint) => Topmost<Hotspot>(screenPoint);

    /// <summary>Buttons have no use for the wheel, so it goes through them to what they stand on.</summary>
    internal static Hotspot? UnderWheelAt(Vector2 screenPoint) => Topmost<Hotspot>(screenPoint, hotspot => hotspot is not Button);

    internal void OnPress() => Raise(Pressed);

    internal void OnRelease() => Raise(Released);

    internal void OnClick() => Raise(Clicked);

    private void Raise(Action? handlers)
    {
        if (Interactable)
            handlers?.Invoke();
    }
}
