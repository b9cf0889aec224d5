/*
 * Sends the stored advertisement-removal setting to the host at start, and answers from the host's
 * flag, or from the stored one when there is no host.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>Keeps the host in step with whether the player has removed advertisements.</summary>
public sealed class GoogleAndroidCall : Component
{
    public static GoogleAndroidCall? Instance { get => field.Exists() ? field : null; private set; }

    private static int Stored => DataManager.Instance.GetDBKey(PrefKeys.NoAds);

    public void ClickIsNoADs()
    {
        if (Stored is 0 or 1)
            SetIsNoADs(Stored == 1);
    }

    public void SetIsNoADs(bool removed) => Outside.Host?.Ads.SetIsNoADs(removed ? "1" : "0");

    /// <summary>
    /// Without a host, a stored value other than 0 counts as removed, so 2 gives true here although
    /// ClickIsNoADs does not send it.
    /// </summary>
    public bool GetIsNoADs() => Outside.Host?.Ads.GetIsNoADs() ?? Stored != 0;

    protected override void Awake() => Instance = this;

    protected override void Start() => ClickIsNoADs();
}
