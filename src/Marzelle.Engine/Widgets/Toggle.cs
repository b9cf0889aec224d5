namespace Marzelle.Engine;

/// <summary>A check box: a tap shows or hides its mark.</summary>
public sealed class Toggle(Vector2 size, Node mark) : Button(size)
{
    /// <summary>The player changed it. Setting <see cref="IsOn"/> raises nothing.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get => mark.Active; set => mark.Active = value; }

    protected internal override void Awake()
    {
        base.Awake();
        IsOn = false;
        Clicked += () =>
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        };
    }
}
