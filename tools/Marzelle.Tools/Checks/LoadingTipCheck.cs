/*
 * Names each loading tip that lacks its picture or its text, numbered from 1 although LoadingView
 * counts from 0.
 */
namespace Marzelle.Tools;

internal sealed class LoadingTipCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() => Enumerable.Range(0, LoadingView.TipCount)
        .Where(tip => Assets.Picture(LoadingView.TipPicture(tip)) == null
            || !DataManager.Instance.dDataLanguage.ContainsKey(LoadingView.TipText(tip)))
        .Select(tip => $"Loading tip {tip + 1} lacks its picture or its text");
}
