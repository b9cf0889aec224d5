using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// What one jelly can do after a move. Which jelly gets to act is the match engine's choice.
public sealed partial class CandyObj
{
    private const float SpreadSeconds = 0.5f;
    private const float WobbleSoundDelay = 0.3f;
    private const float BlobScale = 0.5f;

    /// <summary>The neighbours that jelly can spread onto.</summary>
    public List<CandyObj> getJelly() => CandySpawner.spawn.MustExist().NeighboursOf(
        candy.Position, static piece => piece.candy is { IsColour: true, State: CandyState.NONE } && CheckCanJelly(piece));

    /// <summary>The neighbouring single jellies that a double jelly can thicken.</summary>
    public List<CandyObj> getJellyCount() => CandySpawner.spawn.MustExist().NeighboursOf(
        candy.Position, static piece => piece is { candy.Key: PieceKeys.Jelly, Top: not { top.Row.IsCover: true } });

    /// <summary>Swallows a neighbouring candy, which becomes a single jelly.</summary>
    public void Jelly()
    {
        if (Convert(getJelly(), PieceKeys.Jelly) is { } target)
        {
            playjelly();
            var blob = new Node("Jellymove", Node.Parent, Node.Position) { Order = BoardOrder.Projectile, Scale = new Vector2(BlobScale) };
            blob.Add(new Image(target.candy.Row.Picture));
            blob.MoveTo(target.Node.Position, SpreadSeconds).Then(blob.Destroy);
            blob.FadeTo(0, SpreadSeconds).Ease(Ease.InQuad);
        }

        refreshTarget();
    }

    /// <summary>Turns a neighbouring single jelly into a double one.</summary>
    public void UpJelly()
    {
        if (Convert(getJellyCount(), PieceKeys.DoubleJelly) != null)
            playjelly();
    }

    /// <summary>A jelly machine turns a neighbouring candy into a single jelly.</summary>
    public void JellyMachine()
    {
        Convert(getJelly(), PieceKeys.Jelly);
        refreshTarget();
    }

    /// <summary>Jelly takes no special, and nothing that lies under a top.</summary>
    private static bool CheckCanJelly(CandyObj piece) => piece is { candy.skillType: SkillType.NONE, Top: null };

    private static CandyObj? Convert(List<CandyObj> candidates, string jellyKey)
    {
        var target = candidates.Count > 0 ? Chance.Rules.Pick(candidates) : null;
        target?.changetojelly(jellyKey);
        return target;
    }

    /// <summary>A jelly goal is all the jelly on the board, so it grows with the jelly.</summary>
    private static void refreshTarget() =>
        Links.Referee.JellyToClear(Grid.Cast<CandyObj?>().Count(piece => piece?.candy.Row.Kind == PieceKind.Jelly));

    private void changetojelly(string key)
    {
        ChangeCandyType(key);
        sprite.Source = null;
        DressAsJelly().PlayThenIdle(BoardRigs.Add);
    }

    private Rig DressAsJelly()
    {
        var candyJellyObj = body ?? AddBody(BoardRigs.jellyObj);
        candyJellyObj.Skin = candy.Key == PieceKeys.DoubleJelly ? "jelly2" : "jelly1";
        return candyJellyObj;
    }

    private void playjelly()
    {
        body!.PlayThenIdle(BoardRigs.JellySwallows);
        SoundController.Sound.MustExist().Delayed_Play(Sfx.ItemWobbleJelly, WobbleSoundDelay);
    }
}
