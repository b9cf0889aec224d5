/*
 * Draws one held daily challenge and handles its two buttons. InitObj reads the challenge from its
 * place in DailyChallenges and, through AddButtons, offers either a live claim button or a grey
 * one with a paid replacement above it. Btn1 claims and Btn2 replaces; both change the stored
 * place first and then call the panel's ShowRows, which discards this row and builds new ones.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Rewards;

/// <summary>The row of one place in the list of daily challenges.</summary>
public sealed class ChallengeObj(ChallengePanel panel, int index) : Component
{
    public const float Width = 592, Height = 224;

    private const float TextX = -32, TextWidth = 284, ButtonX = 200;

    private static readonly TextStyle HardTitle =
        TextStyles.Heading.Sized(32).Left() with { Outline = Color.Hex(0xa5449d), OutlineWidth = 0.14f };

    private static readonly TextStyle Title = HardTitle with { Color = Color.Hex(0xfff38d), Outline = Color.Hex(0xc84833) };

    /// <summary>
    /// Read once for each row object, so that the check, the saved mark and the call to Finish use
    /// the same day even if midnight passes in between.
    /// </summary>
    private readonly string stimetemp = Util.GetNowTime_Day();

    public bool IsEmpty => DailyChallenges.At(index) == null;

    /// <summary>
    /// Looked up afresh at each read, so it follows changes to the place. Use it only while IsEmpty
    /// is false, since the lookup then returns a row.
    /// </summary>
    private ChallengeRow Challenge => DailyChallenges.At(index)!;

    /// <summary>The challenge is met, and its reward can be claimed.</summary>
    private bool brewardok => DailyChallenges.ProgressOf(Challenge) >= Challenge.Number;

    /// <summary>
    /// The key holds the day but not the place, so one replacement uses up the day's chance for all
    /// rows.
    /// </summary>
    private bool HasReplacedToday => DataManager.Instance.GetDBKey(PrefKeys.ChallengeReplaced[stimetemp]) == 1;

    /// <summary>Draws the row afresh from what its place holds.</summary>
    public void InitObj()
    {
        var challenge = Challenge;
        Node.Clear();
        Node.Picture("objbg", challenge.IsHard ? UiPictures.CardGold : UiPictures.CardBlue, 0, 0, Width, Height);
        Node.Picture("Slot", UiPictures.Slot, -232, 44, 104).Node.Picture("objImg", challenge.Icon, 0, 2, 66);
        if (challenge.IsHard)
            Node.Picture("Img3Lv", UiPictures.Tag, -232, 98, 88, 36).Node
                .Text("Hard", Texts.Get("Challenge_Hard"), TextStyles.Heading.Sized(22), 0, 2, 76);
        Node.Text("objTitle", Texts.Get(challenge.TitleText), challenge.IsHard ? HardTitle : Title, TextX, 80, TextWidth);
        Node.Text("objTitle2", Texts.Get(challenge.DescriptionText), TextStyles.Body.Sized(24).Left(), TextX, 42, TextWidth, 44);
        // The cast makes the division fractional: 3 of 12 fills 0.25 of the bar.
        var (bar, progress) = (Node.Bar("imgline", "green", TextX, 2, TextWidth, 34), DailyChallenges.ProgressOf(challenge));
        (bar.Value, bar.Caption.Text) = ((float)progress / challenge.Number, $"{progress} / {challenge.Number}");
        Node.Picture("reward", UiPictures.Inset, -84, -58, 388, 76).Node
            .PrizeRow("Prizes", challenge.Prizes, 0, 6, 56, 116);
        AddButtons();
    }

    private void AddButtons()
    {
        // A claimable row has this button alone, near the middle at 4. Otherwise it drops to -54
        // to make room for the replace button at 28.
        var ClaimButton = Node.Button("N_ClaimButton", Texts.Get("ClaimBtn"), Tone.Green, ButtonX, brewardok ? 4 : -54, 160, 76);
        ClaimButton.OnClick(Btn1, brewardok ? BtnType.NONE : BtnType.STATIC);
        if (brewardok)
            return;
        ClaimButton.ShowGrey();
        Node.Text("btn3text", Texts.Get("Challenge_Replace"), TextStyles.Body.Sized(24), ButtonX, 82, 150);
        var btn2Obj = Node.Button("N_SkipButton", $"{DailyChallenges.ReplacePrice}", Tone.Blue, ButtonX, 28, 160, 76, Icons.Coin);
        btn2Obj.OnClick(Btn2, BtnType.STATIC);
        // The grey look is only a sign; the check at the start of Btn2 is what refuses the press.
        if (HasReplacedToday)
            btn2Obj.ShowGrey();
    }

    /// <summary>Claims the reward.</summary>
    private void Btn1()
    {
        // IsEmpty must be tested first, because brewardok reads the challenge. An unmet challenge
        // also ends here, as its grey button still calls this method.
        if (IsEmpty || !brewardok)
            return;
        // Taken before Finish, which empties the place and may put a new challenge there; read
        // afterwards, the prizes would be missing or belong to another challenge.
        var prizes = Challenge.Prizes;
        DailyChallenges.Finish(index, stimetemp);
        Prize.Give(prizes, EMPropsGetLocaltion.none, panel.Node);
        panel.ShowRows();
    }

    /// <summary>Replaces the challenge for coins, once a day.</summary>
    private void Btn2()
    {
        if (HasReplacedToday)
            return;
        // With 9 coins and a price of 10 the shop opens, and neither the day's mark nor the
        // challenge changes. Exactly 10 is enough.
        if (UserManager.Instance.getGold() < DailyChallenges.ReplacePrice)
        {
            UI.Instance.OpenPanel(Edition.Current.CoinShop);
            return;
        }
        UserManager.Instance.buyResChallenge(DailyChallenges.ReplacePrice);
        DataManager.Instance.SaveDBKey(PrefKeys.ChallengeReplaced[stimetemp], 1);
        DailyChallenges.Replace(index);
        Surroundings.Map?.ShowAll();
        panel.ShowRows();
    }
}
