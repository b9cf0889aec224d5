/*
 * Checks how friends ask for and send lives, from both sides: the game plays as ann, while
 * SocialRecords opens the same data folder and acts for bob and cy. A test puts requests into the
 * records, works the Lives or Message panel, and reads back which requests are waiting for whom.
 * The constructor and Dispose give each test a folder, records and game of its own.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;
using static Marzelle.Game.Tests.Social.Profiles;

namespace Marzelle.Game.Tests.Social;

public sealed class LivesExchangeTests : IDisposable
{
    private const string Ask = FaceBookApi.FacebookAskString, Gift = FaceBookApi.FacebookSendLiftString;

    /// <summary>The toast of lives that went, padded as every toast is.</summary>
    private const string Sent = "    Your lives are on their way!    ";

    private readonly TempFolder data = new();
    private readonly SocialRecords records;
    private readonly Driver game;

    /// <summary>
    /// The order counts: the friends' profiles and the records have to be in the folder before the
    /// game starts there and logs in.
    /// </summary>
    public LivesExchangeTests()
    {
        data.AddProfiles("bob", "cy");
        records = new SocialRecords(data.Path);
        game = data.Start("ann").LogIn();
    }

    /// <summary>
    /// The folder goes last, because the game and the records both work in it.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        records.Dispose();
        data.Dispose();
    }

    [Fact]
    public void OneRowSendsToItsFriendAloneAndTheSendToAllLeavesThatFriendOut()
    {
        // Bob asks twice but gets a single row, and his gift gets none in this panel.
        Receive(("cy", Ask), ("bob", Ask), ("bob", Ask), ("bob", Gift));
        game.Show(UIPanelType.Lives);
        Assert.Equal(["cy", "bob"], game.TextsOf("NameText"));

        game.Tap(game.Find("AskByOne_btn").ScreenPosition);
        game.Wait(1);
        Assert.Contains(Sent, game.ShownTexts);
        // The tapped row was bob's: both his requests are gone, while his gift and cy's request
        // stay.
        Assert.Equal([(Id("cy"), Ask), (Id("bob"), Gift)], Waiting("ann"));
        // The day of the sending is kept per friend, and bob now has one.
        Assert.Equal("2027-01-27", game.Preferences.Get("SEND_" + Id("bob"), ""));

        // This first pair of presses sends cy nothing; only the second pair, five seconds later,
        // does and closes the panel.
        game.Run("press SelectAll_Button\npress Live_Button\nwait 1");
        Assert.Empty(Waiting("cy"));

        game.Run("wait 5\npress SelectAll_Button\npress Live_Button\nwait 1");
        Assert.Empty(game.Panels);
        Assert.Contains(Sent, game.ShownTexts);
        // One gift each: a second one for bob would mean that sending to all had not left him out.
        Assert.All(["bob", "cy"], friend => Assert.Equal([(Id("ann"), Gift)], Waiting(friend)));
    }

    [Fact]
    public void TheInboxGivesOneLifePerSenderAndNoneForARequestThatIsGone()
    {
        Receive(("bob", Gift), ("bob", Gift), ("cy", Ask), ("cy", Gift));
        var lives = UserManager.Instance.getPower();
        game.Show(UIPanelType.Message);
        Assert.StartsWith("2 / ", game.TextsOf("MessAgeText").Single());

        // Cy's gift, the last request added, is removed behind the open panel. Accepting it must
        // then give nothing, so only bob's two gifts count, together as one life.
        records.DeleteRequest(Id("ann"), $"{records.RequestsFor(Id("ann"))[^1].Id}");
        game.Run("press msgbtn\nwait 1\npress msgbtn\nwait 1");

        Assert.Equal(lives + 1, UserManager.Instance.getPower());
        Assert.Equal([(Id("cy"), Ask)], Waiting("ann"));
    }

    /// <summary>
    /// The sender's id would change the path if it were put into a picture's address as it stands,
    /// so the icon must stay the default avatar.
    /// </summary>
    [Fact]
    public void ASendersIdCannotNameAnotherPath()
    {
        records.AddRequest("me/picture?", Id("ann"), Gift, default);

        game.Show(UIPanelType.Message);

        Assert.Equal("Img/Ui/avatar", game.Find("PeopleIcon").Get<Image>().Source);
    }

    /// <summary>
    /// The "to" field may be one text or a list. A cancelled answer, or one that is not JSON, gives
    /// no recipients instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"to":"7"}""", "7")]
    [InlineData("""{"to":["7","123456789012345678"]}""", "7 123456789012345678")]
    [InlineData("""{"cancelled":true}""", "")]
    [InlineData("<html>", "")]
    public void RecipientsAreReadInEitherForm(string answer, string ids) =>
        Assert.Equal(ids, string.Join(' ', GraphValue.Parse(answer)["to"].Items.Select(id => id.Text)));

    /// <summary>
    /// Writes straight into the records in the order given, which the tests rely on when they pick
    /// the last request.
    /// </summary>
    private void Receive(params (string From, string Message)[] requests)
    {
        foreach (var (from, message) in requests)
            records.AddRequest(Id(from), Id("ann"), message, default);
    }

    private List<(string, string)> Waiting(string profile) =>
        records.RequestsFor(Id(profile)).ConvertAll(request => (request.Sender, request.Message));
}
