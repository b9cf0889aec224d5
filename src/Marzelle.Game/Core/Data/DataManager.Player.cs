namespace Marzelle.Game.Core;

public sealed partial class DataManager
{
    /// <summary>The coin prices of three boosters.</summary>
    public const int skill_spoonGold = 25, skill_dropperGold = 50, skill_brushGold = 75;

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

    public void ClearChosenBoosters() => bSelectPlaySkill1 = bSelectPlaySkill2 = bSelectPlaySkill3 = false;
}
