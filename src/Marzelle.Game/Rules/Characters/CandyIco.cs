using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>The icon that flies from a collected piece to its character, or from the wolf to the cell that it attacks.</summary>
public sealed class CandyIco : Component
{
    private const float IconScale = 0.8f;

    /// <summary>Icons of one key leave at least this far apart, so that they fly in a string.</summary>
    private const int SpacingMilliseconds = 50;

    /// <summary>The time that a candy machine takes to hand out an order.</summary>
    private const float MachineDelay = 1;
    private const float WolfWindsUp = 1;
    private const float WolfAims = 0.1f;

    /// <summary>A gathered ice cream is shown no larger than this, however many cells it covered.</summary>
    private static readonly Vector2 LargestPicture = new(130);

    private Image ico = null!;

    public static CandyIco Create(Node parent, string key, Vector2 position)
    {
        var icon = new Node("GCandyIco", parent, position).Add<CandyIco>();
        icon.ico = icon.Node.Child("ico").Add(new Image(PassLevel.getNewSprite(key)));
        icon.ico.Node.Scale = new Vector2(IconScale);
        icon.ico.Size = Vector2.Min(icon.ico.DrawnSize, LargestPicture);
        return icon;
    }

    /// <summary>From an ice cream's anchor cell to its middle; zero for other keys.</summary>
    public static Vector2 GetPos(string key) =>
        DataManager.Instance.BoardTables.IceCreams.TryGetValue(key, out var ice) ? ice.Footprint.CentreOffset : default;

    /// <summary>A bend point beside the middle of a chord; the smaller <paramref name="r"/>, the farther out.</summary>
    /// <param name="_bOrientation">To the left of the direction of travel; otherwise to the right.</param>
    public static Vector2 GetCenterPost(Vector2 start, Vector2 end, int r, bool _bOrientation)
    {
        var left = new Vector2(start.Y - end.Y, end.X - start.X) / (2 * r);
        return (start + end) / 2 + (_bOrientation ? left : -left);
    }

    /// <summary>The flight of a collected piece.</summary>
    /// <param name="sprite_cow">The collector.</param>
    /// <param name="flagOut">This piece completes the goal.</param>
    /// <param name="isCandy">It comes straight off the board; otherwise it has been gathered, and is large.</param>
    /// <param name="key">The string of icons to wait its turn in; empty to leave at once.</param>
    public Routine ClearRemoveFly(Sprite_cow sprite_cow, bool flagOut, bool isCandy, string key)
    {
        ico.Node.Active = !isCandy;
        yield return Wait.Step;
        if (key != "")
            yield return Wait.For(WaitForTurn(key));
        ico.Node.Active = true;
        var (start, target) = (Node.Position, Node.Parent!.ScreenToLocal(Camera.WorldToScreen(sprite_cow.MyPosTo)));
        var goesLeft = target.X <= start.X;
        Vector2[] path = [start + new Vector2(goesLeft ? -0.5f : 0.5f, -0.5f), GetCenterPost(start, target, 2, goesLeft), target];
        var distanceToTarget = Vector2.Distance(start, target);
        BaseUIAnimation.action.MustExist().FlyAnimation(Node, path, distanceToTarget, sprite_cow, flagOut, isCandy);
    }

    /// <summary>The flight of what the wolf throws. It aims at the cell, since the piece on it may be gone by then.</summary>
    public Routine SkillFly(GridPos CandyPos, string key)
    {
        ico.Node.Active = false;
        yield return Wait.Seconds(WolfWindsUp);
        ico.Node.Active = true;
        yield return Wait.Seconds(WolfAims);
        var (start, target) = (Node.Position, CandyPos.Local);
        var apex = GetCenterPost(start, target, 2, false);
        Vector2[] path = [GetCenterPost(start, apex, 5, false), apex, GetCenterPost(apex, target, 5, false), target];
        Node.MoveAlong(path, (Vector2.Distance(start, target) / 20 + 0.1f) * 2, curved: true).Then(() => SwitchCandys(CandyPos, key));
    }

    private static Routine WaitForTurn(string key)
    {
        var departures = PassLevel.action.MustExist().dRemoveTime;
        while (departures.TryGetValue(key, out var last) && Util.GetNowTime_fff() - last < SpacingMilliseconds)
            yield return Wait.Seconds(SpacingMilliseconds / 1000f);
        departures[key] = Util.GetNowTime_fff();
        if (PieceKeys.Colours.Any(colour => PieceKeys.MachineOrderOf(colour) == key))
            yield return Wait.Seconds(MachineDelay);
    }

    private void SwitchCandys(GridPos cell, string key)
    {
        PassLevel.action.MustExist().ThrownIcons--;
        Node.Destroy();
        if (LiveBoard.TopAt(cell) is null)
            TopSpawner.spawn.MustExist().NewTop(cell, key);
    }
}
