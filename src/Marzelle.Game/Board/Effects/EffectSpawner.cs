using Marzelle.Game.Core;
using static Marzelle.Game.Board.EffectStyles;

namespace Marzelle.Game.Board;

/// <summary>The board's short-lived effects. Each removes itself; they are all children of this object, in board coordinates.</summary>
public sealed partial class EffectSpawner : Component
{
    private const float DoorFlashOffset = 0.3f;
    private const float EntryFadeDistance = 0.3f;

    // Where the materials change in the piece table and in the barrier table.
    private const int BareBombType = 7, LastCakeType = 11, LastChocolateType = 18, LastPieType = 22;
    private const int LastIceType = 4;
    private const int LastBiscuitType = 8;

    public static EffectSpawner? spawn { get => field.Exists() ? field : null; private set; }

    protected override void Awake() => spawn = this;

    /// <summary>The burst of a removed piece, in whatever it is made of.</summary>
    public void PlayRemoveEffect(GridPos cell, int candyType)
    {
        switch (candyType)
        {
            case <= Candy.Colours:
                PlayPop(cell.Local, OfType(candyType));
                break;
            case BareBombType or Candy.ColourBombType:
                PlayPop(cell.Local, Gold);
                break;
            case <= LastCakeType:
                Crumble(cell, Cream);
                break;
            case <= LastChocolateType:
                Crumble(cell, Chocolate);
                break;
            case <= LastPieType:
                Crumble(cell, Pastry);
                break;
            case >= PieceRow.FirstChainType and <= PieceRow.LastChainType:
                Crumble(cell, Marshmallow);
                break;
        }
    }

    public void PlayBarrierRemoveEffect(GridPos cell, int barrierType)
    {
        if (barrierType <= LastIceType)
        {
            Scatter(Shards, cell.Local, Ice);
            Scatter(Sparks, cell.Local, Color.White);
        }
        else if (barrierType <= LastBiscuitType)
        {
            Scatter(Crumbs, cell.Local, Pastry);
        }
    }

    public void PlayDoorEffect(GridPos cell, bool isExit)
    {
        var at = cell.Local + new Vector2(0, isExit ? DoorFlashOffset : -DoorFlashOffset);
        var colour = isExit ? DoorExit : DoorEntry;
        Flare(Glow, at, colour, new Vector2(0.5f, 0.2f), new Vector2(1.2f, 0.6f), 0.4f);
        Scatter(Sparks, at, colour);
    }

    public void PlayJellyFX(GridPos cell)
    {
        Scatter(Drops, cell.Local, Jelly);
        Flare(Ring, cell.Local, Jelly, 0.3f, 0.9f, 0.3f);
    }

    /// <summary>The flash of a piece that changes its colour.</summary>
    public void PlaybianseFX(GridPos cell)
    {
        Flare(Glow, cell.Local, Color.White, 0.9f, 0.5f, 0.4f);
        Scatter(Sparks, cell.Local, Color.White);
    }

    public void CakeAnimation(GridPos cell) => Scatter(Drops, cell.Local, Marshmallow);

    public void GatherCakeAnimation(GridPos cell)
    {
        Flare(Rays, cell.Local, Gold, 0.2f, 0.9f, 0.8f).RotateTo(60, 0.8f);
        Scatter(Stars, cell.Local, Gold);
    }

    /// <summary>A slice of pie goes; the first two slices spill no jam.</summary>
    public void PieAnimation(GridPos cell, int iType)
    {
        Scatter(Shards, cell.Local, Pastry);
        if (iType is not (1 or 2))
            Scatter(Drops, cell.Local, Jam);
    }

    /// <summary>A piece becomes a special: light is drawn into it, and it swells.</summary>
    public void PlayCompose(CandyObj piece)
    {
        var at = piece.candy.Position.Local;
        piece.candyObjAnim.Compose();
        Flare(Ring, at, Gold, 1.5f, 0.3f, 0.3f);
        Flare(Rays, at, Gold, 0.2f, 0.8f, 0.6f).RotateTo(50, 0.6f);
        Scatter(Sparks with { Count = 8 }, at, Color.White);
    }

    /// <summary>Hides a piece that starts above the board or above a door, until it has fallen past that row.</summary>
    public static void FadeInBelow(int row, Node piece)
    {
        piece.Run(Fade(row * DataManager.CandySzie));

        Routine Fade(float entry)
        {
            while ((piece.Alpha = Math.Clamp((entry - piece.Y) / EntryFadeDistance, 0, 1)) < 1)
                yield return Wait.Step;
        }
    }

    private void PlayPop(Vector2 at, Color colour)
    {
        var clip = ClipAround(at);
        Flare(Burst, at - clip.Position, colour, new Vector2(0.3f), new Vector2(0.8f), 0.25f, clip);
        Flare(Ring, at - clip.Position, Color.White, new Vector2(0.2f), new Vector2(0.75f), 0.28f, clip);
        Scatter(Shards, at, colour);
        Scatter(Sparks, at, Color.White);
    }

    private void Crumble(GridPos cell, Color colour)
    {
        Scatter(Puffs, cell.Local, Cream);
        Scatter(Crumbs, cell.Local, colour);
    }

    private readonly Dictionary<(int Left, int Right, int Bottom, int Top), Node> clips = [];

    private void Scatter(ParticleStyle style, Vector2 at, Color colour)
    {
        var clip = ClipAround(at);
        Particles.Burst(style, clip, at - clip.Position).Color = colour;
    }

    /// <summary>
    /// Where a burst's particles fly: nothing of the board is drawn outside it, so they are cut at the edge of the widest block of
    /// cells, the whole run of the row where they start and as many rows above and below as hold all of that run.
    /// </summary>
    private Node ClipAround(Vector2 at)
    {
        var size = DataManager.CandySzie;
        var (row, col) = ((int)MathF.Round(at.Y / size), (int)MathF.Round(at.X / size));
        if (!OnBoard(row, col))
            return Node;
        var (left, right) = (col, col);
        while (OnBoard(row, left - 1))
            left--;
        while (OnBoard(row, right + 1))
            right++;
        var (bottom, top) = (row, row);
        while (HoldsRun(bottom - 1))
            bottom--;
        while (HoldsRun(top + 1))
            top++;
        if (clips.TryGetValue((left, right, bottom, top), out var known) && known.Exists())
            return known;

        var pixels = size * Camera.PixelsPerUnit;
        return clips[(left, right, bottom, top)] = new Node("Clip", Node)
        {
            Position = new Vector2(left + right, bottom + top) * size / 2,
            Clip = new Vector2(right - left + 1, top - bottom + 1) * pixels,
        };

        bool HoldsRun(int other) => Enumerable.Range(left, right - left + 1).All(c => OnBoard(other, c));
    }

    private static bool OnBoard(int row, int col)
    {
        var level = LevelManager.Instance.Level;
        return row >= 0 && col >= 0 && row < level.Size.height && col < level.Size.width && !level[row, col].Floor.IsNull;
    }

    private Node Flare(string picture, Vector2 at, Color colour, float from, float to, float seconds) =>
        Flare(picture, at, colour, new Vector2(from), new Vector2(to), seconds);

    /// <summary>A tinted picture that changes size quickly, and fades out late.</summary>
    private Node Flare(string picture, Vector2 at, Color colour, Vector2 from, Vector2 to, float seconds, Node? parent = null)
    {
        var flare = Show(picture, parent ?? Node, colour, from);
        flare.Position = at;
        flare.ScaleTo(to, seconds);
        flare.FadeTo(0, seconds).Ease(Ease.InQuad).Then(flare.Destroy);
        return flare;
    }

    private static Node Show(string picture, Node parent, Color colour, Vector2 scale)
    {
        var node = new Node("effect", parent) { Scale = scale };

        // Soft light adds up, so that it does not fade through grey. Anything denser would burn out to white.
        node.Add(new Image(picture) { Color = colour, Additive = picture is Glow or Shockwave });
        return node;
    }
}
