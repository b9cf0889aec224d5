using Marzelle.Game.Core;
using Marzelle.Game.Map;
using Marzelle.Game.Shop;
using Microsoft.CodeAnalysis;

namespace Marzelle.Tools;

/// <summary>Every text that the code asks for by a key that it spells out has its row, even on a screen that no test opens.</summary>
internal sealed class TextKeyCheck : IContentCheck
{
    /// <summary>The members that make keys of what the game holds, rather than of what the code spells, and what they make.</summary>
    private static readonly Dictionary<string, Func<IEnumerable<string>>> Makers = new()
    {
        [$"{nameof(BoosterInfo)}.{nameof(BoosterInfo.AimRemarkKey)}"] = () => BoosterInfo.OnBoard.Select(booster => booster.AimRemarkKey),
        [$"{nameof(BoosterInfo)}.{nameof(BoosterInfo.BuyRemarkKey)}"] = () => BoosterInfo.All.Select(booster => booster.BuyRemarkKey),
        [$"{nameof(BoosterInfo)}.{nameof(BoosterInfo.UnlockTipKeyOf)}"] = () => BoosterInfo.All.Select(booster => booster.UnlockTipKey),
        [$"{nameof(BoosterInfo)}.{nameof(BoosterInfo.UnlockedRemarkKeyOf)}"] =
            () => BoosterInfo.OnBoard.Select(booster => booster.UnlockedRemarkKey),
        [$"{nameof(BoosterInfo)}.{nameof(BoosterInfo.BackpackNameKeyOf)}"] = () => BackpackCodes.Select(BoosterInfo.BackpackNameKeyOf),
        [$"{nameof(BoosterInfo)}.{nameof(BoosterInfo.BackpackRemarkKeyOf)}"] =
            () => BackpackCodes.Select(BoosterInfo.BackpackRemarkKeyOf),
        [$"{nameof(LoadingView)}.{nameof(LoadingView.TipText)}"] =
            () => Enumerable.Range(0, LoadingView.TipCount).Select(LoadingView.TipText),
        [$"{nameof(ChinaOffer)}.{nameof(ChinaOffer.TitleKey)}"] = () => ChinaOffer.All.Select(offer => offer.TitleKey),
        [$"{nameof(ChinaOffer)}.{nameof(ChinaOffer.TaglineKey)}"] = () => ChinaOffer.All.Select(offer => offer.TaglineKey),
        [$"{nameof(ChallengeRow)}.{nameof(ChallengeRow.TitleText)}"] =
            () => DataManager.Instance.dDataChallenge.Select(row => row.TitleText),
        [$"{nameof(ChallengeRow)}.{nameof(ChallengeRow.DescriptionText)}"] =
            () => DataManager.Instance.dDataChallenge.Select(row => row.DescriptionText),
    };

    /// <summary>What the backpack can hold: the boosters, and the life items, which are named in the same numbering.</summary>
    private static IEnumerable<int> BackpackCodes =>
        [.. BoosterInfo.All.Select(booster => booster.RewardCode), RewardTypeCode.OneLifeItem, RewardTypeCode.FiveLivesItem];

    public IEnumerable<string> FindProblems() => TextKeys.Read(Made).Named
        .Where(key => !DataManager.Instance.dDataLanguage.ContainsKey(key.Key))
        .Select(key => $"{key.File}({key.Line}): missing text {key.Key}");

    internal static IEnumerable<string>? Made(ISymbol member) =>
        Makers.GetValueOrDefault($"{member.ContainingType?.Name}.{member.Name}")?.Invoke();
}
