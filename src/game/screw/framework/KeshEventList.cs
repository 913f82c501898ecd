/*
 * Gives the screw mode one shared spelling for the strings that join an event's raiser to its
 * listeners. A name passed to `EventDispatcher` is a dictionary key compared ordinally, so both
 * sides must use the same text to the letter. A mismatch throws nothing: the raise finds no entry
 * and returns. Reading the constant on both sides keeps them in step when a text changes.
 */
namespace Tovik;

/// <summary>The screw mode's event names: hub events and the level's dispatcher events; several texts differ from their names.</summary>
public static class KeshEventList
{
    public const string NONE = "NONE";
    public const string SAVE_DATA = "SAVE_DATA";

    /// <summary>Events of a screw level and the mode around it.</summary>
    public static class GamePlay
    {
        /// <summary>
        /// The prefix is part of the key, so a listener registered under plain "RESET_CONFIG" would
        /// not hear this event.
        /// </summary>
        public const string RESET_CONFIG = "KeshGamePlay.RESET_CONFIG";
        public const string GAME_RESTART = "KeshGamePlay.GAME_RESTART";
        public const string GAME_INIT = "KeshGamePlay.GAME_INIT";
        public const string GAME_OVER_UI = "KeshGamePlay.GAME_OVER_UI";
        public const string GAME_PLAY_SOUND = "KeshGamePlay.GAME_PLAY_SOUND";
        public const string APPLY_AB_TEST = "KeshGamePlay.APPLY_AB_TEST";
        public const string END_LEVEL_ADS = "KeshGamePlay.END_LEVEL_ADS";
        public const string LEVEL_WIN = "KeshGamePlay.LEVEL_WIN";
        public const string LEVEL_LOSE = "KeshGamePlay.LEVEL_LOSE";
        public const string BOIL_SCREW = "KeshGamePlay.BOIL_SCREW";
        public const string BOIL_UNSCREW = "KeshGamePlay.BOIL_UNSCREW";
        public const string BOARD_HOLE_ON_CLICK = "KeshGamePlay.BOARD_HOLE_ON_CLICK";
        public const string BAR_DISABLED = "KeshGamePlay.BAR_DISABLED";
        public const string BOMB_EXPLORE = "KeshGamePlay.BOMB_EXPLORE";
        /// <summary>
        /// The text differs from the constant's name: a listener on the literal
        /// "KeshGamePlay.CLICK_EMPTY" would stay silent when this is raised.
        /// </summary>
        public const string CLICK_EMPTY = "KeshGamePlay.CLICK_WHITE_PANEL";
        public const string ON_CHOOSE_HELPER = "KeshGamePlay.ON_CHOOSE_HELPER";
        /// <summary>
        /// Case counts here: the text has a small u in "Onused", and "OnUsedHelper" would be
        /// another key.
        /// </summary>
        public const string ON_USED_HELPER = "KeshGamePlay.OnusedHelper";
        public const string ON_HELPER_UNLOAD = "KeshGamePlay.OnHelperUnload";
        public const string ADD_MORE_TIME = "KeshGamePlay.AddMoreTime";
        public const string UNDO_HELPER = "KeshGamePlay.UndoHelper";
        public const string TIMER_ENDED = "KeshGamePlay.TimerEnded";
        public const string SHOW_HOME = "KeshGamePlay.showHome";
        public const string UPDATE_UNDO = "KeshGamePlay.updateUndo";
        public const string SHOP_SELECT_ITEM = "KeshGamePlay.SHOP_SELECT_ITEM";
        public const string SHOP_ADD_GOLD = "KeshGamePlay.SHOP_ADD_GOLD";
        public const string SHOP_BUY_ITEM = "KeshGamePlay.SHOP_BUY_ITEM";
        public const string END_GAME_GET_REWARD = "KeshGamePlay.END_GAME_GET_REWARD";
        /// <summary>
        /// Keys match whole, so raising this does not reach listeners of `ADD_GOLD_WITH_EFFECT`,
        /// though that text begins with this one.
        /// </summary>
        public const string ADD_GOLD = "KeshGamePlay.ADD_GOLD";
        public const string ADD_GOLD_WITH_EFFECT = "KeshGamePlay.ADD_GOLD_WITH_EFFECT";
        public const string FAKE_EFFECT_ADD_GOLD = "KeshGamePlay.FAKE_EFFECT_ADD_GOLD";
        public const string RESET_SHOP_TAB = "KeshGamePlay.RESET_SHOP_TAB";
    }
}
