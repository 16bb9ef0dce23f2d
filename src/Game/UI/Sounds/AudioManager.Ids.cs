/*
 * Numbers the sound effects; AudioManager uses each number both to build the clip's path and to
 * index its players and volumes, so changing one changes which clip is heard.
 */
namespace OrbitHaulers.Game.UI.Sounds;

public sealed partial class AudioManager
{
    /// <summary>The sound effects. An id is also the number of the effect's clip.</summary>
    public enum eYinXiaoId
    {
        /// <summary>
        /// PlayYinXiao ignores this value, and slot 0 of the arrays gets no player.
        /// </summary>
        none = 0,
        merge = 1,
        unlock_new_level = 2,
        buy_auto = 3,
        buy_item = 4,
        buy_skill_point = 5,
        buy_admin = 6,
        collect_coin = 7,
        admin_use_skill = 8,
        research_completed = 9,
        box_open = 10,
        lay_auto_onto_runway = 11,
        recycle_auto = 12,
        prestige = 13,
        upgrade_talent = 14,
        unlock_planet_or_track = 15,
        sell_admin = 16,
        collect_cash = 17,
        begin_unlock_research = 18,
        exchange_auto = 19,
        get_free_auto = 20,
        free_upgreade_auto = 21,
        common_open_pop_window = 22,
        common_close_pop_window = 23,
        common_second_menu = 24,
        assign_or_cancel_admin = 25,
        people_cheer = 26,
        runway_trigger_money = 27,
        coin_begin_fly = 28,
        coin_arrive_end = 29,
        default_button_click = 30,
        ufo_jump_out = 31,
        ufo_fly = 32,
        cash_fly = 33,
        common_reward = 35,
        show_msg = 36,
        /// <summary>
        /// Sizes both arrays and ends the range of Effects, so it must stay above every playable
        /// id.
        /// </summary>
        count = 37,
    }
}
