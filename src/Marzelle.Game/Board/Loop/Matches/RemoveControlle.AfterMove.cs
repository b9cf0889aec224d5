using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// What the board does by itself after a move: fleas, jelly, colour changers and cakes.
public sealed partial class RemoveControlle
{
    private const float CakeCountDelay = 0.1f;

    /// <summary>No jelly has been destroyed since the move began, so jelly may grow after it.</summary>
    public bool isJelly { get; set; }

    /// <summary>Cakes that the spawner owes the board.</summary>
    public int addDangao { get; set; }

    /// <summary>The board's own turn, once the player's move has played out.</summary>
    public void _checkAction()
    {
        SoundController.Sound.MustExist().PlayDoubleSonudLv();

        // Listed first, so that a flea does not jump again from where it lands.
        List<TopObj> tops = [.. LiveBoard.Tops];
        foreach (var top in tops)
            top.jump();

        if (isJelly)
        {
            GrowJelly();
            SpreadJelly();
            RunJellyMachines();
        }

        foreach (var piece in LiveBoard.Pieces)
            piece.ChangeColorCandy();
    }

    /// <summary>Orders a new cake when the last one has gone and the level wants more.</summary>
    public Routine checkAddDangao()
    {
        yield return Wait.Seconds(CakeCountDelay);
        var atRest = PiecesKeyed(PieceKeys.Cake).Count(cake => cake.candy.State == CandyState.NONE);
        if (atRest >= 2)
        {
            addDangao = 0;
        }
        else if (atRest == 0 && Links.Referee.Goals.Where(goal => goal.key == PieceKeys.Cake).Sum(goal => goal.value) > 0)
        {
            addDangao = 1;
        }
    }

    /// <summary>The double jelly with the most single ones beside it doubles one of them; among equals, the last found.</summary>
    private static void GrowJelly() => UncoveredJellies(PieceKeys.DoubleJelly)
        .Where(jelly => jelly.getJellyCount().Count > 0)
        .OrderBy(jelly => jelly.getJellyCount().Count)
        .LastOrDefault()?.UpJelly();

    private static void SpreadJelly()
    {
        if (!SpreadOne(PieceKeys.Jelly))
            SpreadOne(PieceKeys.DoubleJelly);

        static bool SpreadOne(string key)
        {
            var spreaders = UncoveredJellies(key).FindAll(jelly => jelly.getJelly().Count > 0);
            if (spreaders.Count > 0)
                Chance.Rules.Pick(spreaders).Jelly();

            return spreaders.Count > 0;
        }
    }

    private static void RunJellyMachines()
    {
        if (UncoveredJellies(PieceKeys.Jelly).Count == 0 && UncoveredJellies(PieceKeys.DoubleJelly).Count == 0)
            PiecesKeyed(PieceKeys.JellyMachine).ForEach(machine => machine.JellyMachine());
    }

    private static List<CandyObj> UncoveredJellies(string key) =>
        PiecesKeyed(key).FindAll(jelly => LiveBoard.TopRowAt(jelly.candy.Position) is not { IsCover: true });

    private static List<CandyObj> PiecesKeyed(string key)
    {
        List<CandyObj> pieces = [.. LiveBoard.Pieces];
        return pieces.FindAll(piece => piece.candy.Key == key);
    }
}
