/*
 * Chooses the goal of one attempt and lays it out on the draft's board. Cook calls SetGoal once,
 * before AddTwists, because most goals that draw a motif leave it in goalMotif for the twists to
 * follow. Amounts grow with load through Scaled, and most also with Roominess. Whatever does not
 * fit sets isSpoilt, and Cook then starts a new attempt.
 */
using Marzelle.Game.Board;

namespace Marzelle.Tools;

// One recipe for each kind of goal. The amounts are those of a load of 1.
internal sealed partial class Recipe
{
    private const int MostLayers = 4;

    /// <summary>Candies of one colour that a level's moves collect on an open board of 81 cells.</summary>
    private const double OrderSize = 58;

    /// <summary>
    /// FoilAt picks by the first letter of a colour's key, A for the first entry, so the order
    /// matters.
    /// </summary>
    private static readonly string[] Foils = ["CHO_HONG", "CHO_HUANG", "CHO_LAN", "CHO_LV", "CHO_ZI", "CHO_CHENG"];

    /// <summary>Sets of ice creams, largest first.</summary>
    private static readonly string[][] IceCreamSets =
    [
        ["A_12_1", "A_12_2", "A_6_2", "A_2_1"], ["A_8_1", "A_6_1", "A_2_1"], ["A_8_2", "A_6_2", "A_2_2"], ["A_6_1", "A_4_1", "A_2_1"],
        ["A_6_2", "A_4_1", "A_2_2"], ["A_4_1", "A_2_1", "A_1_1"], ["A_2_1", "A_2_2"],
    ];

    private static readonly (string Thrown, int Count, int Period)[] WolfAttacks =
        [("X1", 3, 3), ("X1", 2, 2), ("Z", 3, 3), ("Z", 4, 4), ("X2", 2, 3), ("T", 2, 4)];

    /// <summary>
    /// The floor as a share of an open 9 x 9 board: 54 cells give about 0.67.
    /// </summary>
    private double Roominess => Board.Floor.Count() / 81.0;

    private void SetGoal()
    {
        // Only the chosen delegate runs, so random numbers are drawn for one goal alone. Kinds
        // without a case, such as Mechanic.Candies, become a plain order.
        Action recipe = slot.GoalKind switch
        {
            Mechanic.Biscuits => Biscuits,
            Mechanic.IceCreams => IceCreams,
            Mechanic.Cupcakes => Cupcakes,
            Mechanic.Jam => Jam,
            Mechanic.Wolf => Wolf,
            Mechanic.Tiger => Tiger,
            Mechanic.Chocolate => Chocolates,
            Mechanic.Cakes => () => Heap("CAKE", hits: 42),
            Mechanic.Pies => () => Heap("PIE", hits: 36),
            Mechanic.Jelly => Jellies,
            Mechanic.Liquorice => () => Mass(PieceKeys.Liquorice, 26, _ => PieceKeys.Liquorice),
            Mechanic.Bears => Bears,
            Mechanic.Machine => Machines,
            _ => () => Order(chance.Range(2, 4), OrderSize),
        };
        recipe();
    }

    /// <summary>Orders for candies, in round numbers.</summary>
    private void Order(int kinds, double each) =>
        draft.Goals.AddRange(colours.Take(kinds).Select(colour => new LevelObject(colour, Round(each * Roominess))));

    /// <summary>
    /// Above 15 the scaled amount goes to the nearest multiple of 5, so 58 becomes 60 and 57
    /// becomes 55; smaller amounts stay as they are, but at least 3.
    /// </summary>
    private int Round(double amount) => Scaled(amount) is > 15 and var count ? (count + 2) / 5 * 5 : Math.Max(3, Scaled(amount));

    /// <summary>A goal for all that the board holds of something, now and then with an order for candies beside it.</summary>
    private void ClearAll(string key)
    {
        draft.Goals.Add(new LevelObject(key, Draft.All));
        if (OneIn(3))
            Order(1, OrderSize * 0.7);
    }

    /// <summary>How many cells, of how many layers at most, take about this many hits.</summary>
    private (int Cells, int Layers) Spread(double hits, double shareOfBoard)
    {
        var cells = Math.Min(Scaled(hits * Roominess), Board.Floor.Count() * shareOfBoard * chance.Range(0.7f, 1.1f));
        // Layers thin out from the heart to 1 at the fringe, about (layers + 1) / 2 on average,
        // and this solves for layers. With 52 hits on 36.45 cells, 2 * 52 / 36.45 - 1 is 1.85, so
        // 2 layers.
        return ((int)cells, Math.Clamp((int)Math.Round(2 * Scaled(hits * Roominess) / cells - 1), 1, MostLayers));
    }

    private void Biscuits()
    {
        var (cells, layers) = Spread(hits: 52, shareOfBoard: 0.5);
        foreach (var mark in Pattern(goalMotif = chance.Pick(Motif.All), cells, _ => true))
            Board.Put(mark.Cell, $"CO{mark.Layers(layers)}");
        ClearAll(BarrierKeys.LastBiscuit);
    }

    private void IceCreams()
    {
        var (cells, layers) = Spread(hits: 64, shareOfBoard: 0.55);
        var ice = Pattern(goalMotif = chance.Pick(Motif.Solid), cells, cell => Board[cell].Transfer is null);
        ice.ForEach(mark => Board.Put(mark.Cell, $"ICE{mark.Layers(layers)}"));
        var room = ice.Select(mark => mark.Cell).ToHashSet();
        foreach (var key in chance.Pick(IceCreamSets))
        {
            // The filter is lazy and looks at room again before each anchor, as Bury shrinks it.
            // Burying thus stops once a quarter of the ice or less is left: at 9 cells of 36.
            foreach (var mark in ice.Where(_ => room.Count > ice.Count / 4))
                Bury(key, mark.Cell, room);
        }

        // Spoils the attempt when over half the ice hides nothing, or the count for the goal is
        // outside 2 to 12.
        isSpoilt |= room.Count > ice.Count / 2 || Supply.OnBoard(Board.Cells, "A_1_1") is < 2 or > 12;
        ClearAll("A_1_1");
    }

    /// <summary>Hides an ice cream and its mirror image, if the ice has room for both.</summary>
    private void Bury(string key, GridPos anchor, HashSet<GridPos> room)
    {
        if (MirroredBlocks(anchor, CampaignFiles.Tables.IceCreams[key].Footprint, room.Contains) is not (var anchors, var cells))
            return;
        anchors.ForEach(cell => Board.Put(cell, key));
        // Used cells leave the room so that ice creams never overlap, which
        // LevelJson.IceCreamCells relies on.
        room.ExceptWith(cells);
    }

    /// <summary>Pieces that lose a stage with each hit, and are keyed by their family and their stage.</summary>
    private void Heap(string family, int hits)
    {
        var (cells, layers) = Spread(hits, shareOfBoard: 0.28);
        Fill(goalMotif = chance.Pick(Motif.All), cells, mark => $"{family}{mark.Layers(layers)}");
        // Stage 1 is the goal's key because each piece comes down to it, whatever stage it starts
        // at.
        ClearAll($"{family}1");
    }

    /// <summary>Pieces that go with one hit need an order beside them to fill a level.</summary>
    private void Mass(string goal, int cells, Func<Mark, string> thing)
    {
        // At most two fifths of the floor is filled: with a load of 2.1 an open board would get 55
        // cells, but stops at 32.
        Fill(goalMotif = chance.Pick(Motif.All), Math.Min(Scaled(cells * Roominess), Board.Floor.Count() * 2 / 5), thing);
        draft.Goals.Add(new LevelObject(goal, Draft.All));
        Order(chance.Range(1, 3), OrderSize * 0.8);
    }

    private void Chocolates() =>
        Mass(PieceKeys.Chocolate, 26, mark => mark.Depth > 0.6 ? IfKnown(FoilAt(mark.Cell), PieceKeys.Chocolate) : PieceKeys.Chocolate);

    /// <summary>
    /// Taking the smaller of the column and its mirror gives both halves the same foil. A colour
    /// key starting with B gets the second entry of Foils.
    /// </summary>
    private string FoilAt(GridPos cell) => Foils[colours[Math.Min(cell.Col, Board.Mirror(cell).Col) % colours.Count][0] - 'A'];

    private void Jellies() =>
        Mass(PieceKeys.Jelly, 22, mark => mark.Depth > 0.6 ? IfKnown(PieceKeys.DoubleJelly, PieceKeys.Jelly) : PieceKeys.Jelly);

    private void Cupcakes()
    {
        // The feet are listed first, since Put changes the board that ColumnFeet reads.
        foreach (var foot in LevelLint.ColumnFeet(Board.Size, cell => Board[cell]).ToList())
            Board.Put(foot, TopKeys.CakeExit);
        var count = Math.Min(Scaled(2.7), 9);
        var heads = Board.Floor.GroupBy(cell => cell.Col).Select(column => column.Last())
            .Where(cell => Board.IsFree(cell) && cell.Row >= Board.Size.height - 3).ToList();
        // Columns are paired with their mirror images, and the outermost pair, with key 0, is left
        // out.
        var first = heads.GroupBy(cell => Math.Min(cell.Col, Board.Mirror(cell).Col)).Where(pair => pair.Key > 0).ToList();
        chance.Shuffle(first);
        var placed = first.Take(Math.Max(1, count / 2)).SelectMany(pair => pair).ToList();
        placed.ForEach(cell => Board.Put(cell, PieceKeys.Cake));
        isSpoilt |= Board.Cells.Any(cell => cell.Transfer?.Function == TransferFunction.Direction);
        // A count of 3 places one pair and still asks for 3; a count of 1 also places a pair, so
        // the goal rises to 2.
        draft.Goals.Add(new LevelObject(PieceKeys.Cake, Math.Max(count, placed.Count)));
    }

    /// <summary>The whole board is the task, so the load decides how much of it starts with jam.</summary>
    private void Jam()
    {
        // A higher load starts with less jam: of 81 cells, 21 at load 1 and 4 at load 2.1.
        var cells = (int)(Board.Floor.Count() * Math.Clamp(0.46 - 0.19 * load, 0.05, 0.5));
        Pattern(chance.Pick(Motif.All), cells, _ => true).ForEach(mark => Board.Put(mark.Cell, BarrierKeys.Jam));
        draft.Type = LevelsType.DIBAN;
        draft.Goals.Add(new LevelObject(BarrierKeys.Jam, Draft.All));
    }

    private void Wolf()
    {
        var (thrown, count, period) = chance.Pick(WolfAttacks);
        var feared = colours.Take(chance.Range(2, 4)).Select(colour => new LevelObject(colour, 1)).ToList();
        draft.Type = LevelsType.WOLF;
        // Hit points grow with the number of feared colours: two on an open board at load 1 give
        // 139, rounded to 140.
        var hitPoints = Round(OrderSize * 1.2 * Roominess * feared.Count);
        draft.Wolf = new WolfDefinition(hitPoints, period, [new(IfKnown(thrown, "X1"), count)], feared);
    }

    private void Tiger()
    {
        var dishes = chance.Range(3, 5);
        draft.Type = LevelsType.TIGER;
        // Dividing by the dishes keeps the total about the same: three ask for 20 each, four for
        // 14.
        Order(dishes, OrderSize / dishes);
    }

    private void Bears()
    {
        // The bear takes the last colour while Order takes from the front, so the orders beside it
        // ask for other colours.
        var bear = $"BEAR_{colours[^1]}";
        draft.Spawns.Add(bear);
        draft.Goals.Add(new LevelObject(bear, Round(44 * Roominess)));
        Order(chance.Range(0, 3), OrderSize * 0.6);
    }

    private void Machines()
    {
        PutMirrored(PieceKeys.Machine);
        var orders = colours.Take(chance.Range(1, 4)).Select(PieceKeys.MachineOrderOf);
        // Roominess is left out here, so the amount depends on load alone: 7 at load 1, 15 at 2.1.
        draft.Goals.AddRange(orders.Select(order => new LevelObject(order, Round(7))));
    }
}
