using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Rewards;

/// <summary>A scrolling tray with a card for each friend, and a waving panda while there is none.</summary>
public sealed class FriendList(ScrollView view, Node notice) : Component
{
    private const float Width = 560, Pitch = 140, Margin = 8;

    private readonly List<Node> rows = [];

    public static FriendList Create(Node parent, string name, string emptyText, float y, float height)
    {
        var tray = parent.Picture(name, UiPictures.Inset, 0, y, Width, height).Node;
        var notice = tray.Child("Empty");
        notice.Picture("Panda", PortraitPictures.PandaWave, 0, 70);
        notice.Text("Text", emptyText, TextStyles.Body, 0, -130, Width - 80, 110);
        notice.Active = false;
        return tray.Add(new FriendList(tray.Scroll("View", 0, 0, Width, height - 2 * Margin), notice));
    }

    /// <summary>A framed picture. It shows a stand-in until the one that is returned gets another source.</summary>
    public static Image Portrait(Node parent, float x, float y, float size)
    {
        var backing = parent.Picture("Portrait", UiPictures.CardBlue, x, y, size * 0.92f).Node;
        var picture = backing.Picture("PeopleIcon", "Img/Ui/avatar", 0, 0, size * 0.88f);
        backing.Picture("Frame", "Img/Ui/avatar_frame", 0, 0, size);
        return picture;
    }

    /// <summary>Adds a card with the sender's picture at <paramref name="x"/>, and beside it their name over a remark.</summary>
    public Node AddRow(FaceBookMessage request, string remark, float x)
    {
        var row = view.Content.Picture("Row", UiPictures.Card, 0, 0, Width - 24, Pitch - Margin).Node;
        FaceBookApi.Action.MustExist().SetImage(request.from_id, Portrait(row, x, 3, 96));
        var (left, right) = (x + 58, 92);
        row.Text("NameText", request.from_name, TextStyles.Subheading.Sized(34).Left(), (left + right) / 2, 24, right - left);
        row.Text("Remark", remark, TextStyles.Body.Sized(26).Left(), (left + right) / 2, -20, right - left);
        rows.Add(row);
        return row;
    }

    public void Remove(Node row)
    {
        rows.Remove(row);
        row.Destroy();
        Arrange();
    }

    public void Arrange()
    {
        foreach (var (i, row) in rows.Index())
            row.Y = -(i + 0.5f) * Pitch - Margin / 2;
        view.ContentLength = rows.Count * Pitch + Margin;
        notice.Active = rows.Count == 0;
    }
}
