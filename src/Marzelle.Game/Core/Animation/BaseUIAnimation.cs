namespace Marzelle.Game.Core;

/// <summary>The tween recipes that every screen shares, and the game-wide click guard.</summary>
public sealed partial class BaseUIAnimation : Component
{
    private const float ClickGuardSeconds = 0.5f;

    /// <summary>How far off the screen an interface waits, and how far it overshoots.</summary>
    private const float SlideDistance = 1500, SlideOvershoot = 50;
    private const string SlidingChild = "Panel";

    public static BaseUIAnimation? action { get => field.Exists() ? field : null; private set; }

    /// <summary>Pops a button in, and with <paramref name="bloop"/> keeps it pulsing.</summary>
    public void CreateButton(Node? obj, bool bloop = false)
    {
        if (!obj.Exists())
            return;
        var popIn = obj.ScaleTo(obj.Scale, 0.5f).Ease(Ease.OutBack);
        obj.Scale = Vector2.Zero;
        if (bloop)
            popIn.Then(() => ButtonPingpong(obj));
    }

    public void ButtonPingpong(Node obj) => BtnAnimationBase.Breathe(obj).RepeatWhile(static () => true);

    /// <summary>Squashes a button, and shuts <see cref="DataManager.bClick"/> for half a second.</summary>
    public void ClickButton(Node obj)
    {
        DataManager.bClick = false;
        SoundController.Sound.MustExist().playNow(Sfx.Button);

        BtnAnimationBase.Squash(obj);
        obj.ScaleTo(1, 0.334f).Ease(Ease.OutBounce);
        Run(SetClickState());
    }

    /// <summary>Drops an interface's "Panel" in from above.</summary>
    public void StartAnimation(Node obj)
    {
        var panel = SlidingPart(obj);
        panel.Position = new Vector2(0, SlideDistance);
        panel.Sequence(panel.MoveYTo(-SlideOvershoot, 0.2f).Ease(Ease.OutSine), panel.MoveYTo(0, 0.1f).Ease(Ease.InSine)).Delay(0.01f);
    }

    /// <summary>Drops an interface's "Panel" out of the screen, and then closes the interface.</summary>
    public void ReleaseAnimation(Node obj, EnumUIType enumUIType)
    {
        var panel = SlidingPart(obj);
        panel.Sequence(panel.MoveYTo(SlideOvershoot, 0.1f).Ease(Ease.OutSine), panel.MoveYTo(-SlideDistance, 0.2f).Ease(Ease.InSine))
            .Then(() => UIManager.Instance.CloseUI(enumUIType));
    }

    /// <summary>Flies a coin into the map's counter, which then counts up by <paramref name="iPercentage"/> a step.</summary>
    public void GoldAnimation(Node obj, Vector2 pos, int iPercentage) =>
        FlyToCounter(obj, pos).Then(() => EndGoldAnimation(iPercentage));

    public void LiveAnimation(Node obj, Vector2 pos) => FlyToCounter(obj, pos);

    protected override void Awake() => action = this;

    private static Routine SetClickState()
    {
        yield return Wait.Seconds(ClickGuardSeconds);
        DataManager.bClick = true;
    }

    private static void EndGoldAnimation(int iPercentage) => Surroundings.Map?.CoinLanded(iPercentage);

    private static Node SlidingPart(Node obj) =>
        obj.Find(SlidingChild) ?? throw new InvalidOperationException($"{obj} has no child \"{SlidingChild}\".");

    private static Tween FlyToCounter(Node icon, Vector2 counter)
    {
        var delay = Chance.Decor.Range(0, 0.5f);
        icon.Scale = Vector2.Zero;
        icon.ScaleTo(1, 0.5f).Delay(delay);
        return icon.MoveTo(counter, 0.5f).Delay(delay + 1).Then(icon.Destroy);
    }
}
