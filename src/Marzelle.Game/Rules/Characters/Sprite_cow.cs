using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>A goal character: an animal with a box to fill, the tiger with a dish, or the wolf.</summary>
public sealed partial class Sprite_cow(string rigPath, LevelObject goal, int slot) : Component
{
    public const string TigerRig = "Rigs/tiger";
    public const string WolfRig = "Rigs/wolf";

    private const float Size = 0.9f;
    private const float EntranceX = 5.5f;
    private const float ExitX = -5;
    private const float ExitSpeed = 5;
    private const float StandsAfter = 0.6f;
    private const float BoxAppearsAfter = 0.5f;

    private static readonly Vector2 BoxPlace = new(-0.5f, 0.12f);
    private static readonly Vector2 BubblePlace = new(0.8f, 2.1f);
    private static readonly Vector2 TigerBubblePlace = new(1.3f, 2.3f);

    private readonly LevelsType kind = LevelManager.Instance.levelTpye;
    private Rig rig = null!;
    private int iSpriteNumberSum = goal.value;

    /// <summary>The character has begun to leave.</summary>
    private bool prepareOut;

    /// <summary>The key of the goal that it collects.</summary>
    public string sBoxKey { get; private set; } = goal.key;

    /// <summary>Pieces that have yet to arrive. Those in the air are no longer in the referee's count, but still in this.</summary>
    public int iSpriteNumber { get; private set; } = goal.value;

    /// <summary>Its slot, 1 to 3 from the left.</summary>
    public int iIndexLocal => slot;

    /// <summary>Despite the name: it stands in its slot and takes pieces.</summary>
    public bool isMoveing { get; set; }

    /// <summary>Its goal is the one that ends the level.</summary>
    public bool isOverSprite { get; set; }

    /// <summary>The world point to which collected pieces fly.</summary>
    public Vector2 MyPosTo { get; private set; }

    public Box? SpriteTmpBox { get; private set; }

    public Bubble? BubbleScript { get; private set; }

    /// <summary>It is doing nothing that a reaction to a lost level would cut short.</summary>
    public bool IsAtEase => rig.CurrentClip == Clips.Static || (kind == LevelsType.WOLF && rig.CurrentClip is Clips.Happy or Clips.Ready);

    /// <summary>An animal's rig.</summary>
    public static string RoleSprite(SpritePeopleType animal) => $"Rigs/{animal}";

    /// <summary>Walks in from the right.</summary>
    public void SpriteMove(Vector2 posTo, float idelay)
    {
        // Each slot catches at its own spot: in the arms on the left, over the box on the right.
        var catchAt = new Vector2(slot switch { 1 => -0.02f, 2 => -0.32f, _ => -0.52f }, 0.7f);
        MyPosTo = Node.Parent!.WorldPosition + posTo + catchAt;
        rig.Play(Clips.Walk, loop: true);
        var speed = kind switch { LevelsType.TIGER => 2, LevelsType.WOLF => 3, _ => 6 };
        Node.MoveAtSpeed(posTo, speed).Delay(idelay).Then(SpriteCallMove);
    }

    /// <summary>The icon of a collected piece has arrived.</summary>
    public void FinishSpriteNumber()
    {
        if (kind == LevelsType.WOLF)
        {
            TakeHit();
            return;
        }
        if (iSpriteNumber == 0)
            LevelManager.RemoveTargetNum = LevelManager.AllTargetNum;
        if (iSpriteNumber < 0)
            return;
        LevelManager.RemoveTargetNum++;
        SetBubbleNumber(iSpriteNumber - 1);
    }

    public void SetBubbleNumber(int iCount)
    {
        if (iCount == iSpriteNumber)
            return;
        iSpriteNumber = iCount;
        Run(IESetBubbleNumber());
    }

    /// <summary>An animal whose goal is met cheers, packs its box and walks off.</summary>
    public void SpriteMove_Out()
    {
        if (prepareOut)
            return;
        (prepareOut, isMoveing) = (true, false);
        SoundController.Sound.MustExist().playNow(Sfx.RoleAnimalWin);
        rig.Play(Clips.Happy).Then(() =>
        {
            if (isOverSprite)
                PassLevel.action.MustExist().Cheer();
            rig.Play(Clips.Get).On(Clips.BoxTaken, PickUpBox).Then(WalkOut);
        });
    }

    public void LeaveFinishedFloor()
    {
        isOverSprite = true;
        SpriteMove_Out();
    }

    /// <summary>Reacts to a lost level, or with <paramref name="bcontinue"/> stands again.</summary>
    public void PlayLoseAn(bool bcontinue)
    {
        if (rig.CurrentClip == Clips.Walk)
            return;
        if (bcontinue)
            Stand();
        else
            rig.Play(kind switch { LevelsType.TIGER => Clips.Angry, LevelsType.WOLF => Clips.Happy, _ => Clips.Sad });
    }

    protected override void Awake()
    {
        (Node.X, Node.Scale) = (EntranceX, new Vector2(Size));
        rig = Node.Add(new Rig(rigPath));
    }

    /// <summary>The end of the walk in.</summary>
    private void SpriteCallMove()
    {
        var pose = rig.Play(kind == LevelsType.COMMON ? Clips.Up : Clips.Stop).Clip.Name;
        After(StandsAfter, () =>
        {
            // A clip that has begun meanwhile may be one on whose end the win waits.
            if (rig.CurrentClip == pose)
                Stand();
        });
        isMoveing = true;
        if (kind == LevelsType.WOLF)
            return;
        Screens.Hud.ShowOrdersLeft(--PassLevel.action.MustExist()._ShowiAllTarget);
        ShowGoal();
        SoundController.Sound.MustExist().play(Sfx.RoleAnimalTicket);
        if (PassLevel.isWinFlag && LevelManager.Instance.bDIBAN)
            LeaveFinishedFloor();
    }

    private void Stand() => rig.Play(Clips.Static, loop: true);

    private void ShowGoal()
    {
        var isTiger = kind == LevelsType.TIGER;
        BubbleScript = new Node("Bubble", Node, isTiger ? TigerBubblePlace : BubblePlace).Add(new Bubble(sBoxKey));
        BubbleScript.SetBubbleNumber(iSpriteNumber);
        After(BoxAppearsAfter, () =>
        {
            SpriteTmpBox = new Node("Box", Node, BoxPlace).Add(new Box(sBoxKey, isDish: isTiger));
            Box.SetNumberSum(iSpriteNumber);
        });
    }

    private Routine IESetBubbleNumber()
    {
        SpriteTmpBox?.CheckBoxStyle(iSpriteNumber, iSpriteNumberSum);
        yield return Wait.Step;
        BubbleScript?.SetBubbleNumber(iSpriteNumber);
    }

    private void PickUpBox()
    {
        RemoveGoal();
        rig.Skin = Clips.PackedSkin;
    }

    private void RemoveGoal()
    {
        SpriteTmpBox?.Node.Destroy();
        BubbleScript?.Node.Destroy();
        (SpriteTmpBox, BubbleScript) = (null, null);
    }

    /// <summary>Walks off to the left, while the next goal's animal walks into its slot.</summary>
    private void WalkOut()
    {
        rig.Play(Clips.Walk, loop: true);
        Node.MoveAtSpeed(new Vector2(ExitX, 0), ExitSpeed).Then(Node.Destroy);
        PassLevel.action.MustExist().TargetRemaining();
    }

    /// <summary>The names that the characters' rigs must have.</summary>
    public static class Clips
    {
        public const string Walk = "walk", Static = SharedRigs.Idle, Happy = "happy";
        public const string Up = "up", Get = "get", Sad = "sad";
        public const string Stop = "stop", Eat = "eat", Angry = "angry";
        public const string Hit = "hit", Ready = "ready", Skill = "skill", Remove = "remove";

        /// <summary>The event of <see cref="Get"/>.</summary>
        public const string BoxTaken = "get";

        /// <summary>The event of <see cref="Eat"/>.</summary>
        public const string DishEaten = "dish";
        public const string PackedSkin = "packed";
    }
}
