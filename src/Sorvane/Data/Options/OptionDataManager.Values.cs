/*
 * Gives each tunable value a property that looks it up in the loaded options at every read, so a
 * new InitOption takes effect at once. The number beside a key is only the default, used when the
 * key is missing or its text is not a whole number. Named uses the property's own name as the key,
 * so renaming such a property also changes the row it reads, and a missing row quietly gives the
 * default. When the table repeats a key, InitOption keeps the first row.
 */
namespace Sorvane.Data.Options;

// What each option means is noted beside its row in content/tables/option.csv.
public static partial class OptionDataManager
{
    // Start-up gifts and cloud save
    public static int GetFirstOwnItem_Undo => GetIntOption("OWN_ITEM_UNDO", 3);
    /// <summary>
    /// The key is written out here, so the property's name can change without touching the table.
    /// </summary>
    public static int GetFirstOwnItem_Hint => GetIntOption("OWN_ITEM_HINT", 3);
    public static int GetFirstOwnItem_Shuffle => GetIntOption("OWN_ITEM_SHUFFLE", 3);
    public static int GetFirstOwnItem_StockOver => GetIntOption("OWN_ITEM_STOCKOVER", 3);
    public static int GetFirstOwnCoin => GetIntOption("OWN_COIN", 50);
    public static int LoginReward => GetIntOption("LOGIN_REWARD", 100);
    /// <summary>
    /// The key is CLOUD_SAVE_STAGE_COUNT, passed by the compiler through CallerMemberName.
    /// </summary>
    public static int CLOUD_SAVE_STAGE_COUNT => Named(100);

    // Items and tutorials
    public static int ItemIdleTime => GetIntOption("ITEM_IDLE_TIME_SEC", 6);
    public static int TUTORIAL_ITEM_ONOFF => Named(1);
    public static int TUTORIAL_RULE_ONOFF => Named(1);
    public static int TUTORIAL_GOLDTILE_ONOFF => Named(1);
    /// <summary>
    /// The key is spelled differently from the property, so search the table for the text in
    /// quotes.
    /// </summary>
    public static int GetGoldTutialStage => GetIntOption("TUTORIAL_GOLDTILE_LEVEL", 12);

    // Hearts
    public static int HEART_MAX => Named(5);
    /// <summary>
    /// Seconds for one heart without the pass. UserStamina divides by at least 1, so a 0 in the
    /// table cannot divide by zero.
    /// </summary>
    public static int GetHeartRecoverySec => GetIntOption("HEART_RECOVERY_TIME_SEC", 900);
    /// <summary>
    /// The cap for gifts, above the recharge cap: with 9 hearts, a gift of 3 gives 10.
    /// </summary>
    public static int HEART_MAX_REAL => Named(10);
    /// <summary>
    /// Replaces HEART_MAX as the recharge cap for pass owners. FirstPlay still fills to HEART_MAX.
    /// </summary>
    public static int PASS_HEART_MAX => Named(8);
    /// <summary>
    /// By default a pass owner refills from 0 to 8 in 8 periods of 600 seconds, 80 minutes. Without
    /// the pass, 0 to 5 takes 75 minutes.
    /// </summary>
    public static int PASS_HEART_RECOVERY_TIME_SEC => Named(600);
    public static int GetHeartShopFullPrice => GetIntOption("HEARTSHOP_COST_COIN", 200);
    public static int HEARTSHOP_COST_COIN_HEARTONE => Named(80);
    public static int GetHeartShopFreeTime => GetIntOption("HEARTSHOP_UNLIMIT_TIME_SEC", 1800);
    public static int GetHeartShopFreePrice => GetIntOption("HEARTSHOP_UNLIMIT_COST_COIN", 300);
    public static int AD_REWARD_HEARTSHOP_HEARTCOUNT => Named(2);
    /// <summary>
    /// OnAdBuy adds this to the present time, so the stored time lies five minutes ahead by
    /// default.
    /// </summary>
    public static int AD_REWARD_HEART_TIME_SEC => Named(300);

    // Revive and game over
    public static int FAIL_REVIVE_AD_COUNT => Named(5);
    public static int REVIVE_COIN_PLUS => Named(30);
    public static int REVIVE_COIN_MAX_COUNT => Named(5);
    public static int GAMEOVER_RECOMMAND_SHOP_LEVEL => Named(1);
    public static int GAMEOVER_RECOMMAND_SHOP_COUNT => Named(2);
    public static int CHEER_UP_FAIL_COUNT => Named(5);
    public static int CHEER_UP_OPEN_LEVEL => Named(21);
    public static int GetCoinRevivePrice => GetIntOption("FAIL_REVIVE_COIN", 100);
    public static int GetContinueCounterTime => GetIntOption("CONTINUE_COUNTER_TIME", 10);

    // Stage clear and result
    public static int AD_REWARD_CLEAR_BONUS_START => Named(10);
    public static int AD_REWARD_CLEAR_BONUS_COUNT => Named(3);
    /// <summary>
    /// GetResultBonusMultiply switches at this count: with 3, counts 0 to 2 give the ordinary
    /// multiplier and 3 or more the larger one.
    /// </summary>
    public static int AD_REWARD_CLEAR_BONUS_COUNT_2 => Named(3);
    /// <summary>
    /// Replaces the ordinary multiplier, whose default is 3; the two are not multiplied together.
    /// </summary>
    public static int AD_REWARD_CLEAR_BONUS_MULTIPLY_2 => Named(10);
    public static int AD_REWARD_CLEAR_BONUS_MORE_ONOFF => Named(1);
    public static int AD_REWARD_CLEAR_BONUS_MORE_LEVEL => Named(75);
    public static int AD_REWARD_CLEAR_BONUS_MORE_COUNT => Named(2);
    public static int AD_REWARD_WITH_HIDDEN_ONOFF => Named(2);
    public static int HARD_LEVEL_REWARD_MULTIPLY => Named(2);
    public static int CLEAR_POPUP_ONLY_HOME => Named(5);
    public static int FIRST_FORCE_MOVE_LOBBY_LEVEL => Named(5);
    public static int GetRatePopupLevel1 => GetIntOption("RATE_POPUP_LEVEL", 15);
    public static int GetRatePopupLevel2 => GetIntOption("RATE_POPUP_LEVEL_REPEAT", 50);
    public static int RankStartLevel => GetIntOption("RANK_START_LEVEL", 20);
    public static int RankPointLevel => GetIntOption("RANK_POINT_LEVEL", 10);
    public static int RankPointGold => GetIntOption("RANK_POINT_GOLD", 1);

    // Interstitial adverts
    public static int INTERSTITIAL_SHOW_LEVEL => Named(10);
    /// <summary>
    /// Plays between adverts in the first band, which by default is below stage 50.
    /// </summary>
    public static int INTERSTITIAL_SHOW_COUNT => Named(4);
    /// <summary>
    /// The second band starts on this stage itself: a last cleared stage of 49 is in the first
    /// band, 50 in the second.
    /// </summary>
    public static int INTERSTITIAL_SHOW_LEVEL_2 => Named(50);
    /// <summary>
    /// Also the count for payers in the third band while their grace there is on.
    /// </summary>
    public static int INTERSTITIAL_SHOW_COUNT_2 => Named(3);
    /// <summary>
    /// Only the value 1 lets payers keep the first band's count here. The default of 3 leaves that
    /// off.
    /// </summary>
    public static int INTERSTITIAL_SHOW_LEVEL_2_CASH_ONOFF => Named(3);
    /// <summary>
    /// Tested before the second band, so keep it above INTERSTITIAL_SHOW_LEVEL_2 or the second band
    /// is never reached.
    /// </summary>
    public static int INTERSTITIAL_SHOW_LEVEL_3 => Named(100);
    public static int INTERSTITIAL_SHOW_COUNT_3 => Named(2);
    /// <summary>
    /// With 1, a payer at stage 120 waits 3 plays, where others wait 2.
    /// </summary>
    public static int INTERSTITIAL_SHOW_LEVEL_3_CASH_ONOFF => Named(1);
    public static int GetInterStitialShowPlayTime => GetIntOption("INTERSTITIAL_SHOW_PLAYTIME_SEC", 70);
    public static int GetAdStopTime => GetIntOption("AD_STOP_TIME", 30);
    public static int GetRewardItemReactiveTime => GetIntOption("REWARD_ITEM_REACTIVE_TIME", 120);

    // Coins from adverts, harvest and hidden tiles
    public static int GetAdRewardShopCoin => GetIntOption("AD_REWARD_SHOP_COIN", 400);
    public static int GetAdRewardShopCoinTimeSec => GetIntOption("AD_REWARD_SHOP_COIN_TIME_SEC", 1800);
    public static int AD_COIN_LACK_REWARD => Named(50);
    public static int AD_COIN_LACK_REWARD_SEC => Named(120);
    public static int GetHarvestTimeSec => GetIntOption("HOME_TIME_REWARD_SEC", 14400);
    public static int HarvestCoin => GetIntOption("HOME_TIME_REWARD_COIN", 100);
    public static int HarvestAdCoin => GetIntOption("AD_HOME_TIME_REWARD_COIN", 100);
    public static int PASS_HOME_TIME_REWARD_COIN => Named(2);

    // Shop offers
    public static int GetStartPackOpenStage => GetIntOption("STARTERPACK_POPUP_LEVEL", 5);
    public static int FIRST_FORCE_PLAY_POPUP_ONOFF => Named(2);
    public static int FLASH_SALE_01_LEVEL => Named(50);
    public static int FLASH_SALE_02_LEVEL_LOOP => Named(100);
    public static int GetSpecialPackageSec => GetIntOption("SPECIAL_PACK_TIMER_SEC", 172800);
    public static int PiggyStartLevel => GetIntOption("PIGGYBANK_START_LEVEL", 5);
    public static int PiggyBankCoin1 => GetIntOption("PIGGYBANK_1_COIN", 100);
    public static int PiggyBankCoin2 => GetIntOption("PIGGYBANK_2_COIN", 100);
    public static int PiggyBankMax1 => GetIntOption("PIGGYBANK_1_MAX", 1500);
    public static int PiggyBankMax2 => GetIntOption("PIGGYBANK_2_MAX", 3000);

    // Profile, daily gift, win streak and small gift
    public static int ProfileReward => GetIntOption("PROFILE_REWARD", 100);
    public static int PROFILE_CHANGE_TIME_SEC => Named(60);
    /// <summary>
    /// 24 hours, counted from the claim of the last gift.
    /// </summary>
    public static int DAILY_GIFT_TIME_LOOP_SEC => Named(86400);
    public static int SERIAL_CLEAR_LEVEL => Named(31);
    public static int SERIAL_REFRESH_TIME_SEC => Named(86400);
    /// <summary>
    /// 24 hours, counted from the moment CheckTime starts a period, so periods do not follow the
    /// calendar day.
    /// </summary>
    public static int ZIBBY_GIFT_REFRESH_TIME_SEC => Named(86400);
    /// <summary>
    /// Reaching the count is enough: with 2, the gift shows from a total session count of 2.
    /// </summary>
    public static int ZIBBYGIFT_OPEN_SESSION => Named(2);

    // Season passes
    public static int PASS_START_LEVEL => Named(45);
    /// <summary>
    /// 7 days. Get_PASS_TIME_SEC gives this for the Brisel pass only.
    /// </summary>
    public static int PASS_TIME_SEC => Named(604800);
    public static int PASS_RESET_TIME_SEC => Named(172800);
    public static int PASS_LIMIT_LEVEL => Named(115);
    /// <summary>
    /// Get_PASS_LEVEL gives this for any pass id other than Brisel, so a new pass would share the
    /// winter values until it has its own case.
    /// </summary>
    public static int WINTER_EVENT_OPEN_LEVEL => Named(24);
    /// <summary>
    /// 15 days.
    /// </summary>
    public static int WINTER_EVENT_TIME_SEC => Named(1296000);
    public static int WINTER_LIMIT_LEVEL => Named(30);
    public static int WINTER_GET_PER => Named(30);

    // Tournament league
    public static int TOURNAMENT_START_LEVEL => Named(65);
    /// <summary>
    /// Stages that must still lie ahead of the player before CheckJoin asks for a league.
    /// </summary>
    public static int TOURNAMENT_LIMIT_LEVEL => Named(200);
    /// <summary>
    /// 12 hours after a league's end in which CheckJoin sends no request.
    /// </summary>
    public static int TOURNAMENT_RESET_TIME_SEC => Named(43200);
    /// <summary>
    /// 7 days after the end, an unclaimed reward is dropped by IsReward.
    /// </summary>
    public static int TOURNAMENT_DELETE_RESULT_SEC => Named(604800);
    /// <summary>
    /// Score replies needed before the ranking is loaded again. With 1 each reply loads it; with 3
    /// it would be every third.
    /// </summary>
    public static int TOURNAMENT_RANK_CHECK_COUNT => Named(1);
    /// <summary>
    /// Seconds until a loaded ranking counts as out of date, even if the score has not changed.
    /// </summary>
    public static int TOURNAMENT_RANK_CHECK_COOLTIME_SEC => Named(30);
    public static int TOURNAMENT_PACK_OPEN_PLAY => Named(5);
    public static int TOURNAMENT_PACK_OPEN_COUNT => Named(3);
    public static int TOURNAMENT_HEART_GIFT_SEC => Named(900);

    // Pick game
    public static int HALLOWEEN_EVENT_OPEN_LEVEL => Named(25);
    public static int HALLOWEEN_EVENT_TIME_SEC => Named(604800);
    public static int HALLOWEEN_GET_PER => Named(50);
    public static int HALLOWEEN_GET_MAX => Named(50);
    public static int HALLOWEEN_PICK_JEWEL_PER => Named(70);
    public static int HALLOWEEN_PICK_JEWEL_MAX => Named(3);
    public static int HALLOWEEN_PACK_OPEN_PLAY => Named(3);
    public static int HALLOWEEN_PACK_OPEN_COUNT => Named(4);
    public static int HALLOWEEN_EVENT_ONOFF => Named(1);
    public static int HALLOWEEN_PICK_HEART_PER => Named(30);

    // Chapters and updates
    public static int MaxChapter => GetIntOption("MAX_CHAPTER_ID", 3);
    /// <summary>
    /// Text is not checked as numbers are: an empty cell is returned as it stands, and the default
    /// serves only a missing key.
    /// </summary>
    public static string GetForceUpdateVersion => GetStringOption("FORCE_UPDATE_VERSION", "0.0.0");
}
