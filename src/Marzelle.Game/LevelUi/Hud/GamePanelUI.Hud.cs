/*
 * Adapts the display to IHud, so that the rules can drive it without knowing its own method names.
 * Each member is explicit, hence reachable only through the interface, and forwards to one method
 * of the class.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Game.LevelUi;

// What the rules ask of the display, in their words, answered by the display's own members.
public sealed partial class GamePanelUI : IHud
{
    void IHud.FitToLevel() => _Start();

    /// <summary>
    /// A count below 1 also starts the out-of-moves flow, once the delay is over.
    /// </summary>
    void IHud.ShowMoves(int moves, float delay) => SetMovesView(moves, delay);

    void IHud.ShowOrdersLeft(int orders, float delay) => SetSprite_Num(orders, delay);

    void IHud.RemoveOrderCounter() => DescMoves_Img();

    void IHud.OfferMoreMoves() => OpenResultUI();

    void IHud.PandaTapped() => OpenpandaSkill();

    void IHud.CountUsedInLevel(EMProps prop, int count) => MarkPropUsedCount(prop, count);

    Node IHud.ButtonNodeOf(Put_SkillType kind) => ButtonOf(kind).Node;

    void IHud.ShowArmed(Put_SkillType kind) => LiftCanvas(kind);

    void IHud.ShowDisarmed(Put_SkillType kind) => RemoveCanvas(kind);

    void IHud.ShowBoosterCount(Put_SkillType kind) => ResetSkillIcon(kind);

    void IHud.ShowBoosterCounts() => ResetSkillIconAll();

    void IHud.UnlockBooster(int rewardCode) => unSkill(rewardCode);
}
