namespace Marzelle.Game.Core;

public sealed partial class DataManager
{
    /// <summary>The China VIP month is running.</summary>
    public bool bvipcn => GetDBKey(PrefKeys.ChinaVipEnd) > Util.GetNowTime();

    /// <summary>Lives regenerate up to this many.</summary>
    public int iLoveMaxAll = 30;

    /// <summary>Calendar days between the last play and this start.</summary>
    public int lastLoginTime;

    /// <summary>The pre-level boosters chosen for the next start. Each is cleared when it is placed.</summary>
    public bool bSelectPlaySkill1, bSelectPlaySkill2, bSelectPlaySkill3, bSelectPlaySkill4;

    /// <summary>Boosters given for the next try, by the win streak or a video.</summary>
    public bool bRetrySkill1, bRetrySkill2, bRetrySkill3, bRetrySkill4;

    public void ClearChosenBoosters()
    {
        foreach (var booster in BoosterInfo.PreLevel)
            booster.Chosen!(this) = false;
    }
}
