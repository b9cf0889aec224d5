/*
 * Builds one ranking card: portrait, rank badge, name and score. Add compares the id with the
 * signed-in user's to choose the card's colour and the source of the name, and SetHaedIcon repeats
 * that test for the portrait. The caller places the cards and supplies ranks counted from 1.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rewards;
using Marzelle.Game.Services;

namespace Marzelle.Game.LevelUi;

/// <summary>One card of the ranking. The player's own is golden.</summary>
internal static class FaceBookLevelIcon
{
    /// <summary>
    /// The ranking strip adds 8 to this for its pitch, 140 in all, so a change here also moves the
    /// cards apart or together.
    /// </summary>
    public const float Width = 132;

    /// <summary>What the first rank stands on.</summary>
    private const string RandNoOne = Icons.Star;

    private static FaceBookApi Social => FaceBookApi.Action.MustExist();

    public static void Add(Node strip, float x, int rank, string id, int score)
    {
        var isPlayer = id == Social.UserId;
        var card = strip.Picture(nameof(FaceBookLevelIcon), isPlayer ? UiPictures.CardGold : UiPictures.Card, x, -8, Width, 184).Node;
        SetHaedIcon(FriendList.Portrait(card, 0, 36, 88), id);
        SetRankNb(card, rank);
        SetName(card, isPlayer ? Social.MyFaceBookName : Social.dFacebookName.GetValueOrDefault(id, ""));
        SetScore(card, score);
    }

    private static void SetHaedIcon(Image HeadIcon, string id)
    {
        // The player's own picture may be null, in which case the one that Portrait set stays.
        if (id == Social.UserId)
            HeadIcon.Source = Social.MyFacebookImage ?? HeadIcon.Source;
        else
            Social.SetImage(id, HeadIcon);
    }

    private static void SetRankNb(Node card, int rank)
    {
        // Rank 1 gets the larger star, with its number centred; other ranks get a smaller disc,
        // with the number raised by 3.
        var (picture, size, lift) = rank == 1 ? (RandNoOne, 62, 0) : (UiPictures.RoundBlue, 46, 3);
        var badge = card.Picture("LevelRankNumberBg", picture, -44, 78, size).Node;
        badge.Text("LevelRankNumberText", $"{rank}", TextStyles.Heading.Sized(26), 0, lift, 36);
    }

    private static void SetName(Node card, string name) => card.Text(
        "FaceBookName", name == "" ? Texts.Get("Rank_You") : FaceBookApi.ShortName(name), TextStyles.Body.Sized(26), 0, -26, Width - 16);

    private static void SetScore(Node card, int iScore) =>
        card.Text("FaceBookScore", $"{iScore}", TextStyles.Subheading.Sized(28), 0, -57, Width - 20);
}
