/*
 * Draws a booster's button and switches its look; what a press does is left to the owner, which
 * subscribes to Button. Awake builds the parts and leaves them unarmed, and the owner must then
 * call SetLocked, since the icon has no picture until that call.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Game.LevelUi;

/// <summary>The look of one booster on the bottom bar: locked, ready with its stock, or armed.</summary>
public sealed class BoosterButton(BoosterInfo booster, string backgroundName, string badgeName) : Component
{
    /// <summary>
    /// Also the widest step between neighbouring buttons on the bar, so a change here moves them
    /// too.
    /// </summary>
    public const float Size = 98;

    /// <summary>The padlock.</summary>
    private const string SpriteSuo = Icons.Lock;

    private Image slot = null!;
    private Image icon = null!;

    /// <summary>The rays behind an armed booster.</summary>
    private Node fx_propTmp = null!;

    public BoosterInfo Booster => booster;
    public Button Button { get; private set; } = null!;
    public SkilliNumber Badge { get; private set; } = null!;

    public void SetLocked(bool locked)
    {
        (icon.Source, icon.Size) = locked ? (SpriteSuo, new Vector2(54)) : (booster.Icon, new Vector2(72));
        slot.Grey = locked;
        // One value drives both: a locked booster takes no press and shows no count.
        Button.Interactable = Badge.Node.Active = !locked;
        Badge.Init();
    }

    public void SetArmed(bool armed)
    {
        // Null gives up the lifted order again when the booster is disarmed.
        Node.Order = armed ? DrawOrder.Lifted : null;
        slot.Source = armed ? UiPictures.SlotSelected : UiPictures.Slot;
        fx_propTmp.Active = armed;
    }

    protected override void Awake()
    {
        fx_propTmp = Node.Rays(0, 0, Size * 2);
        fx_propTmp.Name = "fx_prop";
        slot = Node.Picture(backgroundName, null, 0, 0, Size);
        icon = Node.Picture("Icon", null, 0, 1);
        Badge = Node.Child(badgeName, 29, -31).Add(new SkilliNumber(booster.Kind));
        Button = Node.Add(new Button(new Vector2(Size)));
        // Gives the slot its first picture, as it was made without one, and hides the rays.
        SetArmed(false);
    }
}
