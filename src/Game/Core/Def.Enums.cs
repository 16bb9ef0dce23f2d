/*
 * Gives names to the numbers that the game's subsystems pass around as ids, kinds and states. Each
 * member has its value written out, so moving a line changes nothing, while changing a number
 * changes what existing data means. RecordReader.Enum copies a stored integer into an enumeration
 * bit for bit without checking it, so an unlisted number arrives as a value with no name, and the
 * underlying type must stay int.
 */
namespace OrbitHaulers.Game.Core;

public static partial class Def
{
    /// <summary>
    /// The ids run from 101, so a default value of 0 matches no member. For tracks 1 to 5 the id is
    /// 102 plus the track's number: track 3 gives 105.
    /// </summary>
    public enum eTalentShopId
    {
        forever_online_double = 101,
        forever_offline_double = 102,
        track_1_promote = 103,
        track_2_promote = 104,
        track_3_promote = 105,
        track_4_promote = 106,
        track_5_promote = 107,
        add_ads_max_time = 108,
        ads_effect_promte = 109,
        prestige_cost_reduce = 110,
        add_airline = 111,
        add_max_valid_offline_time = 112,
    }

    /// <summary>
    /// The numbering has gaps, with no 114 and a jump from 117 to 201, so a value cannot serve as
    /// an array index.
    /// </summary>
    public enum eAdsPointId
    {
        collect_offline = 101,
        ads_main = 102,
        free_auto = 103,
        free_upgrade = 104,
        ufo = 105,
        research = 106,
        sell_admin = 107,
        bat_promote = 108,
        bat_collect = 109,
        adventure = 110,
        daily_task = 111,
        unlock_new_level_watch_ads = 112,
        super_box = 113,
        reset_hero_skill = 115,
        speedx2 = 116,
        player_levelup_gain = 117,
        insert_screen_close_tangeche = 201,
        insert_screen_new_level = 202,
        insert_screen_settings = 203,
        modify_time_play_inter_ads = 204,
    }

    /// <summary>
    /// PromoteBuffDetail and sTimeStamp carry this beside their factor or end time to tell what
    /// kind of promotion it is.
    /// </summary>
    public enum ePromoteType
    {
        none = 0,
        item_coin = 1,
        item_speed = 2,
        ads = 3,
        track = 4,
        science = 5,
        admin_coin = 6,
        admin_speed = 7,
    }

    public enum eAdsType
    {
        promote_one_planet = 0,
        promote_all_planets = 1,
        collect_cur_track_offline = 2,
        collect_all_tracks_offline = 3,
        reduce_adventure_time = 4,
    }

    /// <summary>
    /// The numbers differ from eAdsType, where collect_cur_track_offline is 2 and not 1, so convert
    /// by name and never by cast.
    /// </summary>
    public enum eUseCashType
    {
        none = 0,
        collect_cur_track_offline = 1,
        buy_talent_point = 2,
    }

    public enum eScaleEndType
    {
        none = 0,
        adventure_reward_show = 1,
        common_reward = 2,
        fresh_guide_finger_click = 3,
        special_scale = 4,
    }

    public enum eBigMapTrackStatus
    {
        locked = 0,
        unocked = 1,
        cur = 2,
    }

    /// <summary>
    /// The last member is the number of kinds before it, so a new kind goes before it and count
    /// rises by one.
    /// </summary>
    public enum eBoxType
    {
        drop_box = 0,
        buy_box = 1,
        diamond_box = 2,
        count = 3,
    }

    /// <summary>
    /// Zero is a real kind here, so an unset value reads as coin.
    /// </summary>
    public enum eBuffType
    {
        coin = 0,
        speed = 1,
        off = 2,
    }

    public enum eCoinFlyType
    {
        admin_interval_gain_coin = 0,
        collect_offline_profit = 1,
    }

    public enum eTaskId
    {
        merge_auto = 101,
        watch_ads = 102,
        finish_adventure = 103,
        use_admin_skill = 104,
    }

    public enum eUIEffectType
    {
        none = 0,
        speed_up = 1,
        collect_coins = 2,
        ufo_gain = 3,
        collect_cash = 4,
    }

    public enum eGuideId
    {
        none = 0,
        first_in = 101,
        merge_to_new_level = 201,
        hero = 301,
        free_auto = 401,
        ufo = 601,
        watch_main_ads = 701,
        prestige = 801,
        track_unlock = 901,
        merge = 1001,
        drag_to_airline = 1101,
        merge_and_drag = 1501,
        energy_unlock = 1801,
        energy_begin_unlock = 1802,
        energy_complete_unlock = 1803,
        admin = 1901,
    }

    /// <summary>
    /// Zero is a real kind, which is why Def.INVALID_POPO_VALUE is -1. As in eBoxType, count must
    /// stay last and equal the number of kinds.
    /// </summary>
    public enum ePopoType
    {
        energy_unlock_can_operate = 0,
        energy_unlock_can_complete = 1,
        free_auto = 2,
        discount = 3,
        count = 4,
    }

    public enum eAutoBaseScaleType
    {
        recommend_buy = 0,
        merge_succeeded = 1,
    }

    public enum eUfoStatus
    {
        none = 0,
        appear = 1,
        move = 2,
        leave = 3,
    }

    /// <summary>
    /// One higher than the same names in eBuffType, because none takes 0: a cast would turn speed
    /// (1) into coin.
    /// </summary>
    public enum eTrackEffectType
    {
        none = 0,
        coin = 1,
        speed = 2,
    }

    /// <summary>
    /// Has no member for 0, so an unset value names no button.
    /// </summary>
    public enum eSideBtnId
    {
        offline = 1,
        fresh_gift = 2,
        recharge_gift = 3,
    }

    public enum eLoadOrUnloadSprType
    {
        shop_item_big = 1,
    }

    public enum eAdsStatus
    {
        none = 0,
        show_stage_1 = 1,
        counting_1 = 2,
        show_stage_2 = 3,
        counting_2 = 4,
    }
}
