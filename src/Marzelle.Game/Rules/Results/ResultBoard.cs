using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>What the win and lose boards share: a frame under the level's name that drops in, and a plea for a tap.</summary>
public abstract class ResultBoard
{
    protected ResultBoard(Node parent, string name, float frameHeight, float frameY)
    {
        Node = parent.Child(name);
        Node.Active = false;
        Board = Node.Child("Board", 0, Screen.Height);
        Behind = Board.Child("Behind");
        Frame = Board.Frame("", 620, frameHeight, closable: false, frameY);
        var belowFrame = frameY - frameHeight / 2 - 50;
        TapToContinueText = Board.Text("TapToContinueText", Texts.Get("Result_Tap"), TextStyles.Heading, 0, belowFrame, 600).Node;
        TapToContinueText.Active = false;
    }

    public Node Node { get; }

    /// <summary>All that drops in.</summary>
    protected Node Board { get; }

    /// <summary>For what peeps out from behind the frame.</summary>
    protected Node Behind { get; }

    protected Node Frame { get; }

    protected Node TapToContinueText { get; }

    public virtual void AskForTap()
    {
        TapToContinueText.Active = true;
        TapToContinueText.Pulse(1.08f);
    }

    public virtual void TapTaken() => TapToContinueText.Active = false;

    protected static void PopIn(Node node)
    {
        var size = node.Scale;
        (node.Active, node.Scale) = (true, default);
        node.ScaleTo(size, 0.35f).Ease(Ease.OutBack);
    }

    protected void DropIn(int level)
    {
        Frame.Find("Ribbon/Title")!.Get<Label>().Text = Texts.Format("Result_Level", level);
        Board.MoveYTo(0, 0.5f).Ease(Ease.OutBack);
    }
}
