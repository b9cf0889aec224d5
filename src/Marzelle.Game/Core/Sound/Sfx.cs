/*
 * Names the effects that code asks SoundController to play, and gathers those names into the list
 * that the "Audio" table must cover. DataManager passes Named to the table as it loads, while
 * SoundController looks up a row by the same key at each play. Most keys are constants; the
 * cascade and win-star keys are built from a number by Combo and WinStar.
 */
namespace Marzelle.Game.Core;

/// <summary>The keys of the "Audio" table that code plays. Pieces, tops and barriers name theirs in their tables.</summary>
public static class Sfx
{
    /// <summary>
    /// A key here has to stay a public constant: Named finds it by reflection among the public
    /// fields, and SoundController matches several of them in patterns, which take only constants.
    /// </summary>
    public const string BottomCakeCollect = "bottom_cake_collect";
    public const string Button = "button";
    public const string ButtonMenuShow = "button_menu_show";
    public const string Cake1 = "cake_1";
    public const string CandyComposeC = "candy_compose_c";
    public const string CandyCount = "candy_count";
    /// <summary>
    /// SoundController looks for this text anywhere in a key passed to play, and such keys share
    /// one gap of 400 milliseconds.
    /// </summary>
    public const string CandyFall4 = "candy_fall4";
    public const string CandyPop = "candy_pop";
    public const string CandyLauncher1 = "Candy_launcher_1";
    public const string CandyLauncher2 = "Candy_launcher_2";
    public const string CandyShuffle = "candy_shuffle";
    public const string CandyShuffling = "candy_shuffling";
    public const string Cheer = "cheer";
    public const string CircleCandyGrow = "circle_candy_grow";
    public const string CircleCandyWheel = "circle_candy_wheel";
    public const string CollectIceCream = "collect_ice_cream";
    public const string ColorbombIdle = "colorbomb_idle";
    public const string FleaJumpToBreak = "flea_jump_to_break";
    public const string FleaJumpToCandy = "flea_jump_to_candy";
    public const string FleaJumpToRemove = "flea_jump_to_remove";
    public const string FlyIn = "fly_in";
    /// <summary>
    /// A cascade at level 3 is praised with this one, level 4 with Great, 5 and 6 with Perfect, and
    /// 7 or more with Wonderful.
    /// </summary>
    public const string Good = "good";
    public const string Great = "great";
    public const string ItemKnife = "item_knife";
    public const string ItemSpoon = "item_spoon";
    public const string ItemSpray = "item_spray";
    public const string ItemStraw = "item_straw";
    public const string ItemUse = "item_use";
    public const string ItemWobbleJelly = "item_wobble_jelly";
    public const string LineBlast = "line_blast";
    public const string ObstacleAppear = "obstacle_appear";
    public const string ObstacleWoodbox = "obstacle_woodbox";
    public const string Perfect = "perfect";
    public const string Reward = "reward";
    public const string RoleAnimalPandaSkill = "role_animal_panda_skill";
    public const string RoleAnimalTicket = "role_animal_Ticket";
    public const string RoleAnimalWin = "role_animal_win";
    public const string RoleBossTigerEat = "role_boss_tiger_eat";
    public const string RoleBossWolfHit = "role_boss_wolf_hit";
    public const string RoleBossWolfLose = "role_boss_wolf_lose";
    public const string RoleBossWolfReady = "role_boss_wolf_ready";
    public const string RoleBossWolfSkill = "role_boss_wolf_skill";
    public const string SkillCBig = "skill_c_big";
    public const string SkillCMatch = "skill_c_match";
    public const string SkillX = "skill_x";
    public const string StripedCreated = "striped_created";
    /// <summary>
    /// Even playNow holds this key to the 300 millisecond gap, as it does WrappedExplosion and
    /// LineBlast.
    /// </summary>
    public const string StripedCross1 = "striped_cross_1";
    public const string SwitchSound2 = "switch_sound_2";
    public const string Add5moves = "ui_add_5moves";
    public const string AddShill = "ui_add_shill";
    public const string AddShillC = "ui_add_shill_c";
    public const string InfoboardIn = "ui_infoboard_in";
    public const string InfoboardOut = "ui_infoboard_out";
    public const string LevelUnlock = "ui_level_unlock";
    public const string Life = "ui_life";
    public const string Logo = "ui_logo";
    public const string Lose = "ui_lose";
    public const string Reward7days = "ui_reward_7days";
    public const string ShopBuy = "ui_shop_buy";
    public const string Star = "ui_star";
    public const string Win = "ui_win";
    public const string Wcc = "wcc";
    public const string WheelRotEnd = "wheel_rot_end";
    public const string WheelRotStart = "wheel_rot_start";
    public const string Wonderful = "wonderful";
    public const string WrappedExplosion = "wrapped_explosion";

    /// <summary>The rising sounds of a cascade; its later passes repeat the last.</summary>
    public const int Combos = 13;

    private const int WinStars = 3;
    /// <summary>
    /// Were this public, Named would take the bare prefix for a key and demand a row for it.
    /// </summary>
    private const string ComboPrefix = "combo_sound";

    /// <summary>Every key that code plays: a table without one of them is refused.</summary>
    public static IEnumerable<string> Named =>
    [
        .. typeof(Sfx).GetFields().Select(key => key.GetValue(null)).OfType<string>(),
        .. Enumerable.Range(1, Combos).Select(Combo),
        .. Enumerable.Range(1, WinStars).Select(WinStar),
    ];

    /// <summary>
    /// The level is not checked here; playRemove caps it at Combos, so a pass after level 13 asks
    /// for combo_sound13 again.
    /// </summary>
    public static string Combo(int level) => $"{ComboPrefix}{level}";

    /// <summary>
    /// Only the beginning is compared, case included; SoundController uses the answer to vary these
    /// sounds in level but not in pitch.
    /// </summary>
    public static bool IsCombo(string key) => key.StartsWith(ComboPrefix, StringComparison.Ordinal);

    public static string WinStar(int star) => $"ui_winStar_{star}";
}
