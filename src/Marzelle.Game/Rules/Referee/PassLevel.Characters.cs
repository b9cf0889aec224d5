using Marzelle.Game.Board;

namespace Marzelle.Game.Rules;

// The characters that stand above the board and carry its goals.
public sealed partial class PassLevel
{
    private const float SlotSpacing = 1.8f;
    private const int MiddleSlot = 2;
    private const float SecondsBetweenEntrances = 1;

    /// <summary>Slots whose animals are done, oldest first.</summary>
    private readonly Queue<int> _ltmpMyPosIndex = [];

    private bool bSpriteInRoom;
    private bool bStarMove;

    /// <summary>How many animals have been created.</summary>
    private int RoleIndex;

    /// <summary>The animals that still have a goal, in the order in which they came.</summary>
    public List<Sprite_cow> lSprite_cow { get; } = [];

    /// <summary>The tiger or the wolf; null on other levels and before it enters.</summary>
    public Sprite_cow? Sprite_boss { get; private set; }

    /// <summary>Goals that no character carries yet.</summary>
    public int _ShowiAllTarget { get; set; }

    /// <summary>The rig of this level's boss.</summary>
    private static string RoleBossSprite => IsWolf ? Sprite_cow.WolfRig : Sprite_cow.TigerRig;

    private IEnumerable<Sprite_cow> Characters => Sprite_boss is null ? lSprite_cow : [Sprite_boss];

    /// <summary>The swap gate. It opens when the first characters have all arrived, and stays open.</summary>
    public bool CheckStartMove()
    {
        if (!bStarMove && bSpriteInRoom)
            bStarMove = Sprite_boss?.isMoveing ?? lSprite_cow.TrueForAll(static animal => animal.isMoveing);
        return bStarMove;
    }

    /// <summary>Opens the next goal if there is room for it: a new animal walks into a freed slot, or the tiger orders again.</summary>
    public void TargetRemaining()
    {
        if (isWinFlag || NowTarget.Count(IsOpen) >= LeveNumOnline || NowTarget.Count == AllTarget.Count)
            return;
        var goal = AllTarget[NowTarget.Count];
        NowTarget.Add(goal);
        if (IsCommon)
            AddAnimal(goal, _ltmpMyPosIndex.Dequeue(), delay: 0);
        else
            SetBox_Bubble(goal);
    }

    private void SetTargetRemaining(Sprite_cow leaving) => _ltmpMyPosIndex.Enqueue(leaving.iIndexLocal);

    private void SetBox_Bubble(LevelObject goal) => Sprite_boss!.Run(Sprite_boss.UpdateBoxAndBubble(goal.key, goal.value));

    /// <summary>Sends in the boss, or the first animals.</summary>
    private void SpriteInRoom()
    {
        if (!IsCommon)
        {
            Sprite_boss = CreateSprite(RoleBossSprite, AllTarget[0], _iIndex: 1, x: 0, idelay: 0);
        }
        else if (AllTarget.Count == 1)
        {
            AddAnimal(AllTarget[0], MiddleSlot, SecondsBetweenEntrances);
        }
        else
        {
            for (var i = 0; i < LeveNumOnline; i++)
                AddAnimal(AllTarget[i], i + 1, i * SecondsBetweenEntrances);
        }
        bSpriteInRoom = true;
    }

    private void AddAnimal(LevelObject goal, int slot, float delay)
    {
        var rig = Sprite_cow.RoleSprite(Level.ObjTargetPeople[RoleIndex++].value);
        lSprite_cow.Add(CreateSprite(rig, goal, slot, (slot - MiddleSlot) * SlotSpacing, delay));
    }

    private Sprite_cow CreateSprite(string rig, LevelObject goal, int _iIndex, float x, float idelay)
    {
        var character = Level_Parent.Child("Sprite_cow").Add(new Sprite_cow(rig, goal, _iIndex));
        character.SpriteMove(new Vector2(x, 0), idelay);
        return character;
    }
}
