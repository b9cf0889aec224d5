namespace Marzelle.Game.Board;

// The score bubble and the hint.
public sealed partial class EffectSpawner
{
    private const int BubbleOrder = 200;
    private const float BubbleDelay = 0.25f;
    private const float DigitPitch = 0.34f;
    private const int MostDigits = 4;
    private const float BlinkFade = 0.2f;
    private const int BlinkFades = 6;
    private const float DigitWidth = 0.36f;
    private const string BlinkName = "blink";

    private readonly BubbleLayout bubbles = new();

    /// <summary>Shows points rising from a cell and credits them, a moment later. A bubble without a colour does neither.</summary>
    public void CreateScoreBubble(GridPos cell, int iScore, int iCandyType)
    {
        if (iScore < 1 || iCandyType > Candy.Colours)
            return;
        After(BubbleDelay, () =>
        {
            ShowDigits(cell, $"{iScore:00}", Math.Max(iCandyType, 1));
            LevelManager.Instance.AddScore(iScore);
        });
    }

    /// <summary>The hint: the piece to move and its partner blink.</summary>
    public void CandyTip(CandyObj piece, OrientationType orientation)
    {
        Blink(piece);
        if (LiveBoard.PieceAt(piece.candy.Position + orientation.Step()) is { } partner)
            Blink(partner);
    }

    /// <summary>Puts out a hint that is blinking or glowing, at once: the pieces are whole again and their glow goes.</summary>
    public static void HideHint()
    {
        foreach (var piece in LiveBoard.Pieces)
        {
            var timers = piece.Node.Children.Where(static child => child.Name == BlinkName && child.Exists()).ToList();
            if (timers.Count == 0 && !piece.IsHinted)
                continue;
            // Its fades would otherwise run once more before the end of the step, which is when a destroyed node goes.
            foreach (var timer in timers)
            {
                timer.KillTweens();
                timer.Destroy();
            }

            piece.render.Alpha = 1;
            piece.HideTips();
        }
    }

    private static void Blink(CandyObj piece)
    {
        // Timed on a node of its own: a swap ends the picture's tweens, and would leave it half faded.
        // The glow comes after the blink: over a piece that is fading, on ice most of all, it would wash it out.
        var timer = piece.Node.Child(BlinkName);
        timer.Animate(BlinkFade, faded => Fade(timer, piece, faded)).Loop(BlinkFades, yoyo: true).Then(() =>
        {
            timer.Destroy();
            piece.ShowTips(BlinkFade * BlinkFades);
        });
    }

    /// <summary>
    /// A piece that the player has taken up at the hint is shown whole: its own moves may hide it, and must not be undone.
    /// </summary>
    private static void Fade(Node timer, CandyObj piece, float faded)
    {
        if (piece.candy.State == CandyState.NONE)
        {
            piece.render.Alpha = 1 - faded;
            return;
        }

        piece.render.Alpha = 1;
        timer.Destroy();
    }

    private void ShowDigits(GridPos cell, string digits, int colour)
    {
        if (digits.Length > MostDigits)
            return;
        // Kept clear of the screen's sides, where the outer columns stand, even once moved aside from another bubble.
        var bubble = new Node("Score_bubble", Node, cell.Local) { Order = BubbleOrder };
        var y = bubble.ScreenPosition.Y;
        var (left, right) = (Node.ScreenToLocal(new Vector2(0, y)).X, Node.ScreenToLocal(new Vector2(Screen.Width, y)).X);
        var width = (digits.Length - 1) * DigitPitch + DigitWidth;
        bubble.Position = bubbles.Place(bubble.Position, width, Clock.Time, Math.Min(left, right), Math.Max(left, right));
        for (var i = 0; i < digits.Length; i++)
            bubble.Child("jygb", (i - (digits.Length - 1) / 2f) * DigitPitch).Add(new Image($"Img/score/score_{colour}_{digits[i]}"));

        bubble.Scale = new Vector2(0.3f);
        bubble.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        bubble.MoveYTo(bubble.Y + BubbleLayout.RiseHeight, BubbleLayout.RiseSeconds);
        bubble.FadeTo(0, 0.3f).Delay(0.7f).Then(bubble.Destroy);
    }
}
