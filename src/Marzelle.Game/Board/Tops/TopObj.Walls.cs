using System.Collections.Immutable;
using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// A top's walls ("SZ"), each of which loses its stages by itself.
public sealed partial class TopObj
{
    private static readonly ImmutableArray<(Sides Side, Vector2 Offset)> Edges =
        [(Sides.Up, new(0, HalfCell)), (Sides.Down, new(0, -HalfCell)), (Sides.Left, new(-HalfCell, 0)), (Sides.Right, new(HalfCell, 0))];

    private Wall[] walls = [];

    /// <summary>The sides that have been hit from the neighbouring cell in this match pass.</summary>
    private Sides wallsHit;

    /// <summary>A removal in the cell itself has hit all its walls in this match pass.</summary>
    private bool isRemoveSZ;

    /// <summary>The sides on which a wall still stands.</summary>
    public Sides Walls { get; private set; }

    /// <summary>A wall stands above; the next three are below, left and right.</summary>
    public bool top1 => (Walls & Sides.Up) != 0;

    public bool top2 => (Walls & Sides.Down) != 0;
    public bool top3 => (Walls & Sides.Left) != 0;
    public bool top4 => (Walls & Sides.Right) != 0;

    /// <summary>A removal in this cell, which hits all its walls.</summary>
    public void RemvoeSZ()
    {
        if (isRemoveSZ)
            return;
        isRemoveSZ = true;
        foreach (var wall in walls)
            Lower(wall);
    }

    /// <summary>A removal in the neighbouring cell across one side.</summary>
    public void RemvoeSZ2(Sides side)
    {
        if (isRemoveSZ || (Walls & ~wallsHit & side) == 0)
            return;
        wallsHit |= side;
        Lower(Array.Find(walls, wall => wall.Side == side)!);
    }

    /// <summary>Builds the walls on these sides.</summary>
    internal void initSZ(Sides sides)
    {
        Walls = sides;
        walls = [.. Edges.Where(edge => sides.HasFlag(edge.Side)).Select(edge =>
        {
            var node = new Node(edge.Side.ToString(), render, edge.Offset) { Rotation = edge.Offset.X == 0 ? 0 : 90 };
            return new Wall(edge.Side, node.Add(new Image(top.Row.Picture))) { Stage = top.Row };
        })];
    }

    private void Lower(Wall wall)
    {
        if (wall.Stage is not { IsUnbreakable: false } stage)
            return;
        wall.Stage = stage.NextLevel.Length > 0 ? DataManager.Instance.dDataGameTop[stage.NextLevel] : null;
        wall.Picture.Source = wall.Stage?.Picture;
        if (wall.Stage == null)
            Walls &= ~wall.Side;
        if (stage.Sound.Length > 0)
            SoundController.Sound.MustExist().play(stage.Sound);
        PlayRemoveSZPar(wall);
    }

    private void PlayRemoveSZPar(Wall wall) => Burst(Debris.parSZ, wall.Picture.Node.Position);

    private sealed record Wall(Sides Side, Image Picture)
    {
        /// <summary>Null once it has fallen.</summary>
        public TopRow? Stage { get; set; }
    }
}
