using System.Collections.Immutable;
namespace Marzelle.Game.Core;

/// <summary>NONE breathes, squashes and answers after 0.2 s; STATIC stands still and answers at once.</summary>
public enum BtnType { NONE, STATIC }

/// <summary>Gives a button its feel and click sound, and runs its handler when it has sprung back. It owns the button's scale.</summary>
public sealed class BtnAnimationBase(Button button) : Component
{
    private static readonly ImmutableArray<(Vector2 Scale, float Seconds)> SquashSteps =
    [
        (new(0.7f, 0.7f), 0.1f), (new(0.7f, 0.95f), 0.1167f), (new(0.8f, 0.7f), 0.1167f),
        (new(0.75f, 0.85f), 0.083f), (new(0.8f, 0.8f), 0.083f),
    ];

    private BtnType btnType;
    private Action? action;

    private bool Breathes => btnType == BtnType.NONE && button.Interactable;
    private float UpBtnTime => btnType == BtnType.NONE ? DataManager.btnAnimationTime : 0.01f;

    /// <summary>The wobble of a press: five tweens that pull at the scale together.</summary>
    public static void Squash(Node node)
    {
        foreach (var (scale, seconds) in SquashSteps)
            node.ScaleTo(scale, seconds);
    }

    /// <summary>One breath of the idle pulse.</summary>
    public static Tween Breathe(Node node) => node.Sequence(
        node.ScaleTo(new Vector2(1.04f, 0.95f), 1).Ease(Ease.InOutSine),
        node.ScaleTo(new Vector2(0.95f, 1.04f), 1.2f).Ease(Ease.InOutSine));

    public void SetType(BtnType type)
    {
        btnType = type;
        if (Breathes)
            Node.ScaleTo(1, 0.05f).Then(ButtonPingpong);
    }

    public void SetAction(Action handler) => action = handler;

    protected override void Awake()
    {
        button.Pressed += Press;
        button.Released += () => SpringBack().Then(ButtonPingpong);
        button.Clicked += Click;
    }

    private void Press()
    {
        if (btnType != BtnType.NONE)
            return;
        Node.KillTweens();
        Squash(Node);
    }

    private void Click()
    {
        SoundController.Sound.MustExist().playNow(Sfx.Button);
        SpringBack().Then(() =>
        {
            // Its panel may have closed or been covered while the button sprang back.
            if (button.TakesInput && button.Interactable)
                action?.Invoke();
        });
    }

    private Tween SpringBack() => Node.ScaleTo(1, UpBtnTime).Unscaled();

    private void ButtonPingpong()
    {
        if (Breathes)
            Breathe(Node).RepeatWhile(() => Breathes);
    }
}
