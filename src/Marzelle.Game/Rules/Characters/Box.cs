using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

public enum BoxStage { Empty, Filling, Full, Finished }

/// <summary>The box, or the tiger's dish, in which the pieces of the key <paramref name="iBoxType"/> pile up.</summary>
public sealed class Box(string iBoxType, bool isDish) : Component
{
    private const int FullBoxPercent = 90;
    private const int FillingDishPercent = 10;
    private const int FullDishPercent = 31;

    private Image PBox = null!;

    public bool IsShaking { get; set; }

    public BoxStage Stage { get; private set; }

    /// <summary>The picture of a stage. A <paramref name="colour"/> of 0 stands for any goal that is not a plain candy.</summary>
    public static string PictureOf(bool isDish, BoxStage stage, int colour) =>
        (isDish ? "Img/Props/dish_" : "Img/Props/box_") + stage switch
        {
            BoxStage.Empty => "empty",
            BoxStage.Finished => isDish ? "done" : "closed",
            _ => (stage == BoxStage.Full ? "full" : "filling") + (colour > 0 ? $"_{colour}" : ""),
        };

    /// <summary>Adds a goal's pieces to the level's total, which its reports give.</summary>
    public static void SetNumberSum(int iNumber) => LevelManager.AllTargetNum += iNumber;

    /// <summary>Shows how full the box is with <paramref name="iNumber"/> of <paramref name="iNumberSum"/> pieces still to come.</summary>
    public void CheckBoxStyle(int iNumber, int iNumberSum)
    {
        Particles.Burst(iNumber == 0 ? GoalEffects.parUI_box_end : GoalEffects.ParUI_Box, PBox.Node, new Vector2(0, 0.2f));
        SetBoxStyle(iNumber == 0 ? BoxStage.Finished : StageAt((iNumberSum - iNumber) * 100f / iNumberSum));
    }

    protected override void Awake()
    {
        PBox = Node.Picture("PBox", null, isDish ? -0.3f : -0.1f, 0.24f);
        SetBoxStyle(BoxStage.Empty);
        BaseUIAnimation.action.MustExist().BoxCreateAnimation(Node);
    }

    private BoxStage StageAt(float percent)
    {
        if (!isDish)
            return percent >= FullBoxPercent ? BoxStage.Full : BoxStage.Filling;
        if (GoalKeys.Piece(iBoxType) is null || percent < FillingDishPercent)
            return Stage;
        return percent >= FullDishPercent ? BoxStage.Full : BoxStage.Filling;
    }

    private void SetBoxStyle(BoxStage stage)
    {
        var colour = (GoalKeys.Piece(iBoxType)?.Type ?? 0) switch
        {
            <= Candy.Colours and var type => type,
            >= PieceRow.FirstOrderType and < PieceRow.FirstOrderType + Candy.Colours and var type when !isDish =>
                type - PieceRow.FirstOrderType + 1,
            _ => 0,
        };
        Stage = stage;
        PBox.Source = PictureOf(isDish, stage, colour);
    }
}
