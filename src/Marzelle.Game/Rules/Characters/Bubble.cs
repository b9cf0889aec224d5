using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>A character's speech bubble: the piece that it wants, and how many more.</summary>
public sealed class Bubble(string iBoxType) : Component
{
    /// <summary>The plate under the count, which the moves counter of the heads-up display wears too.</summary>
    public const string CountPicture = "Img/Props/bubble_count";

    private Label number = null!;
    private Node doneMark = null!;

    /// <summary>The count as shown; empty under the done mark.</summary>
    internal string Shown => number.Text;

    public void SetBubbleNumber(int iNumber)
    {
        var done = iNumber < 1;
        (number.Text, number.Node.Parent!.Active, doneMark.Active) = (done ? "" : $"{iNumber}", !done, done);
        BaseUIAnimation.action.MustExist().BubbleAnimation(Node);
    }

    /// <summary>Lifts the bubble out of the tutorial's shade.</summary>
    public void GuideEnhanceSprite() => Node.Order = DrawOrder.Lifted;

    /// <summary>Puts the bubble in its usual place, over the characters that walk by.</summary>
    public void GuideRestoreSprite() => Node.Order = DrawOrder.Board;

    protected override void Awake()
    {
        // The bubble hangs below its anchor, to keep clear of the heads-up display.
        var bg = Node.Picture("_BG", "Img/Props/bubble", 0.16f, -0.18f, 104, 121).Node;
        SetBubbleStyle(bg);
        var plate = bg.Picture("_NoBG", CountPicture, 0.08f, -0.39f, 74, 38).Node;
        number = plate.Text("Number", "", TextStyles.Heading.Sized(32), 0, 0.01f, 62);
        doneMark = bg.Picture("Done", "Img/Props/bubble_done", 0.24f, -0.3f, 46).Node;
        GuideRestoreSprite();
    }

    /// <summary>Shows the piece that is wanted.</summary>
    private void SetBubbleStyle(Node bg) => bg.Picture("BubbleSprite", PassLevel.getNewSprite(iBoxType), 0, 0.14f, 72);
}
