namespace Marzelle.Game.LevelUi;

/// <summary>The look of one booster on the bottom bar: locked, ready with its stock, or armed.</summary>
public sealed class BoosterButton(BoosterInfo booster) : Component
{
    public const float Size = 98;

    private Image slot = null!;
    private Image icon = null!;
    private Node fx_prop = null!;

    public BoosterInfo Booster => booster;
    public Button Button { get; private set; } = null!;
    public SkilliNumber Badge { get; private set; } = null!;

    public void SetLocked(bool locked)
    {
        (icon.Source, icon.Size) = locked ? ("Img/Icons/lock", new Vector2(54)) : (booster.Icon, new Vector2(72));
        slot.Grey = locked;
        Button.Interactable = Badge.Node.Active = !locked;
        Badge.Init();
    }

    public void SetArmed(bool armed)
    {
        Node.Order = armed ? DrawOrder.Lifted : null;
        slot.Source = armed ? "Img/Ui/slot_selected" : "Img/Ui/slot";
        fx_prop.Active = armed;
    }

    protected override void Awake()
    {
        fx_prop = Node.Rays(0, 0, Size * 2);
        slot = Node.Picture("bgImage", null, 0, 0, Size);
        icon = Node.Picture("Icon", null, 0, 1);
        Badge = Node.Child("Stock", 29, -31).Add(new SkilliNumber(booster.Kind));
        Button = Node.Add(new Button(new Vector2(Size)));
        SetArmed(false);
        SetLocked(booster.IsLocked);
    }
}
