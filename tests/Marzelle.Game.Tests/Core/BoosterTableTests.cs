/*
 * Checks the booster table for consistency: which reward codes are known, which text keys and
 * pictures a row yields, and that rows do not collide. Two further tests check where the level's
 * bar and the start panel place their buttons when there are more boosters than today. No Driver
 * is booted here, as the tests read BoosterInfo and the static layout functions directly.
 */
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Rules;
using static Marzelle.Game.Core.Put_SkillType;

namespace Marzelle.Game.Tests.Core;

/// <summary>What follows from the rows of the booster table rather than from the numbers of its kinds.</summary>
public sealed class BoosterTableTests
{
    [Fact]
    public void TheCodesThatATableMayNameAreEachBoosterAndTheOtherItems()
    {
        // These codes are known without belonging to a booster. The scan covers -2 to 97, so a
        // code of 98 or more would need a wider range. It runs upwards, which is why the expected
        // codes are sorted.
        int[] others = [6, 7, 8, 12, 13, 14, 15, 16, 17, 50, 51];
        var known = Enumerable.Range(-2, 100).Where(RewardTypeCode.IsKnown);
        Assert.Equal(others.Union(BoosterInfo.All.Select(booster => booster.RewardCode)).Order(), known);
    }

    // The shuffle's kind and reward code differ, so a text under the wrong numbering shows here.
    [Theory]
    [InlineData(skill_xipai, "SKILLREMARK4", "SKILLBUYREMARK4", "SkillOpenRemark2", "Unlook_Remark2", "BeibaiName2",
        "BeibaiRemark2")]
    [InlineData(skill_dropper, "SKILLREMARK2", "SKILLBUYREMARK2", "SkillOpenRemark4", "Unlook_Remark4", "BeibaiName4",
        "BeibaiRemark4")]
    [InlineData(play2, "SKILLREMARK7", "SKILLBUYREMARK10", "SkillOpenRemark10", "Unlook_Remark10", "BeibaiName10",
        "BeibaiRemark10")]
    public void ABoosterIsNamedInEachTextUnderTheNumberingThatTheTextUses(
        Put_SkillType kind, string aim, string buy, string tip, string unlocked, string name, string remark)
    {
        // The aim text can have another number than the rest: play2 has 7 there and 10 in the
        // others, and the dropper has 2 against 4.
        var booster = BoosterInfo.Of(kind)!;

        Assert.Equal(
            (aim, buy, tip, unlocked, name, remark),
            (booster.AimRemarkKey, booster.BuyRemarkKey, booster.UnlockTipKey, booster.UnlockedRemarkKey, booster.BackpackNameKey,
                booster.BackpackRemarkKey));
        Assert.Equal($"Img/ShowIcon/boosters_icon_{booster.RewardCode}", booster.Picture);
    }

    // Board boosters are numbered by kind where pre-level boosters are numbered by reward code, so a new kind whose number is
    // a pre-level booster's code would share its lock and its shop text. A level unlocks one booster at most: a second one that
    // it names would never be handed over.
    [Fact]
    public void NoTwoBoostersShareAStoredKeyATextOrAPicture()
    {
        // Each function gives one name per booster, and no two boosters may give the same. Where a
        // pre-level booster has no board part, its stock name stands in, as it is already unique
        // by the first function; with null instead, all pre-level boosters would fall into one
        // group and be reported as sharing.
        Func<BoosterInfo, string>[] names =
        [
            booster => booster.Stock.Name, booster => booster.LockKey.Name, booster => $"{booster.RewardCode}", booster => booster.Picture,
            booster => booster.BuyRemarkKey, booster => booster.BackpackNameKey, booster => booster.UnlockTipKey,
            booster => booster.Board?.Button ?? booster.Stock.Name, booster => booster.Board?.UseEvent ?? booster.Stock.Name,
            booster => booster.IsPreLevel ? booster.Stock.Name : booster.AimRemarkKey, booster => $"{booster.LogItem}",
            booster => $"{booster.UnlockLevel}",
        ];
        foreach (var name in names)
        {
            var shared = BoosterInfo.All.GroupBy(name).Where(group => group.Count() > 1).Select(group => group.Key);
            Assert.Empty(shared);
        }
    }

    [Fact]
    public void ThePreLevelBoostersAreTheRowsWithoutBoardParts()
    {
        // Only the first five board boosters are pinned, in this order, so a new one can follow
        // them without breaking the test.
        Put_SkillType[] today = [skill_spoon, skill_xipai, skill_brush, skill_dropper, skill_cream];
        Assert.Equal(today, BoosterInfo.OnBoard.Take(5).Select(booster => booster.Kind));
        // Pre-level boosters count from 1: index 0 gives NONE, and so does the index just past the
        // last one.
        Assert.Equal([NONE, play1, play2, play3], Enumerable.Range(0, 4).Select(BoosterInfo.PreLevelKind));
        Assert.Equal(NONE, BoosterInfo.PreLevelKind(BoosterInfo.PreLevel.Count() + 1));
        Assert.Equal(skill_spoon, BoosterInfo.First.Kind);
    }

    [Fact]
    public void TheBarHoldsFiveButtonsWhereItAlwaysHasAndMoreByStandingThemCloser()
    {
        // Five buttons stand 98 apart, from -208 to 184.
        Assert.Equal([-208f, -110, -12, 86, 184], Enumerable.Range(0, 5).Select(i => GamePanelUI.BoosterX(i, 5)));
        foreach (var count in (int[])[6, 7, 9])
        {
            // With more buttons the last stays at 184 and the first may not pass -208, so six can
            // be at most 392 / 5 = 78.4 apart. The steps must be even to within 0.01 and no wider
            // than a button.
            var xs = Enumerable.Range(0, count).Select(i => GamePanelUI.BoosterX(i, count)).ToArray();
            var steps = xs.Zip(xs.Skip(1), (left, right) => right - left).ToArray();
            Assert.True(xs[0] >= -208 && xs[^1] == 184, $"{count} buttons stand from {xs[0]} to {xs[^1]}");
            Assert.All(steps, step => Assert.InRange(step, steps[0] - 0.01f, Math.Min(steps[0] + 0.01f, BoosterButton.Size)));
        }
    }

    [Fact]
    public void TheStartPanelHoldsThreeBoostersWhereItAlwaysHasAndMoreWithinItsInset()
    {
        const float HalfInset = 262;
        // Slots count from 1, unlike the bar's buttons, and three stand 164 apart around 0.
        Assert.Equal([-164f, 0, 164], Enumerable.Range(1, 3).Select(i => PlayPanelBase.SlotX(i, 3)));
        foreach (var count in (int[])[1, 4, 5])
        {
            // The first and last slot must mirror each other, which puts a single slot at 0. That
            // is why checking only the right edge, the last centre plus half a button, against the
            // inset covers the left edge too.
            var xs = Enumerable.Range(1, count).Select(i => PlayPanelBase.SlotX(i, count)).ToArray();
            Assert.Equal(-xs[0], xs[^1], 0.01f);
            Assert.InRange(xs[^1] + SkillPlayBtn.Size / 2, 0, HalfInset);
            Assert.Equal(xs.Order(), xs);
        }
    }
}
