/*
 * Gives code that raises events and code that listens for them one shared set of names, as
 * compile-time strings. The text itself is the identity: it is what IEventListener.OnEventRaise
 * receives as gameEvent, so two constants with equal text would be one event. Names in a nested
 * class start with that class's name and a dot, which keeps the families apart even if a name is
 * repeated between them. Being const, the names can serve as case labels, and their text is
 * compiled into the code that uses them, so another assembly sees a changed value only after it is
 * rebuilt.
 */
namespace Tovik;

/// <summary>The names of the hub's events: "GamePlay.", "Service." and "Leaderboard." families and two plain ones.</summary>
public static class EventList
{
    /// <summary>
    /// These two carry no family prefix, so a test for a prefix such as "GamePlay." does not match
    /// them.
    /// </summary>
    public const string NONE = "NONE";
    public const string SAVE_DATA = "SAVE_DATA";

    /// <summary>Events of the pipe puzzle and its interface.</summary>
    public static class GamePlay
    {
        /// <summary>
        /// The text is typed out, not built from the identifier, so renaming a constant leaves the
        /// event's text as it was; change both together to keep them matching.
        /// </summary>
        public const string GAME_SPAWN_LEVEL = "GamePlay.GAME_SPAWN_LEVEL";
        public const string GAME_START_PLAY = "GamePlay.GAME_START_PLAY";
        public const string GAME_HOME = "GamePlay.GAME_HOME";
        public const string GAME_RESTART = "GamePlay.GAME_RESTART";
        public const string GAME_CHECK_CONNECT = "GamePlay.GAME_CHECK_CONNECT";
        public const string GAME_CHECK_COMPLETE = "GamePlay.GAME_CHECK_COMPLETE";
        public const string GAME_OVER_UI = "GamePlay.GAME_OVER_UI";
        public const string PLAY_SOUND = "GamePlay.PLAY_SOUND";
        public const string GAME_LEAVES_EFFECT = "GamePlay.GAME_LEAVES_EFFECT";
        public const string GAME_CHECK_SHOW_TUTORIAL = "GamePlay.GAME_CHECK_SHOW_TUTORIAL";
        public const string GAME_GRID_CLICK_TUTORIAL = "GamePlay.GAME_GRID_CLICK_TUTORIAL";
        public const string GAME_CHECK_DONE_TUTORIAL = "GamePlay.GAME_CHECK_DONE_TUTORIAL";
        public const string GAME_START_HINT = "GamePlay.GAME_START_HINT";
        public const string GAME_EFFECT_HINT = "GamePlay.GAME_EFFECT_HINT";
        public const string GAME_AFTER_HINT = "GamePlay.GAME_AFTER_HINT";
        /// <summary>
        /// This text is also the beginning of GAME_GRID_CLICK_TUTORIAL, so events must be told
        /// apart by the whole string, not by how it starts.
        /// </summary>
        public const string GAME_GRID_CLICK = "GamePlay.GAME_GRID_CLICK";
        public const string GAME_UNDO = "GamePlay.GAME_UNDO";
        public const string GAME_ADD_MOVE = "GamePlay.GAME_ADD_MOVE";
        public const string SHOP_SELECT_ITEM = "GamePlay.SHOP_SELECT_ITEM";
        public const string SHOP_BUY_ITEM = "GamePlay.SHOP_BUY_ITEM";
        public const string SHOP_ADD_GOLD = "GamePlay.SHOP_ADD_GOLD";
        public const string END_GAME_GET_REWARD = "GamePlay.END_GAME_GET_REWARD";
        public const string APPLY_AB_TEST = "GamePlay.APPLY_AB_TEST";
        public const string END_LEVEL_ADS = "GamePlay.END_LEVEL_ADS";
        public const string LEVEL_WIN = "GamePlay.LEVEL_WIN";
        public const string LEVEL_LOSE = "GamePlay.LEVEL_LOSE";
        public const string GAME_GRID_SELECTED = "GamePlay.GAME_GRID_SELECTED";
        public const string GAME_AFTER_SWAP = "GamePlay.GAME_AFTER_SWAP";
        /// <summary>
        /// Begins with the full text of APPLY_AB_TEST, yet is a separate event: an equality test
        /// for one does not match the other.
        /// </summary>
        public const string APPLY_AB_TEST_LOCATION = "GamePlay.APPLY_AB_TEST_LOCATION";
    }

    /// <summary>Events of the services.</summary>
    public static class Service
    {
        public const string LOAD_SCENE = "Service.LOAD_SCENE";
        public const string INIT_DONE = "Service.INIT_DONE";
        public const string LOGIN_DONE = "Service.LOGIN_DONE";
        public const string FIREBASE_LOADED = "Service.FIREBASE_LOADED";
        public const string FACEBOOK_LOADED = "Service.FACEBOOK_LOADED";
        public const string INIT_AD_DONE = "Service.INIT_AD_DONE";
        public const string COUNT_ONE_SEC = "Service.COUNT_ONE_SEC";
        public const string REMOTE_CONFIG_LOADED = "Service.REMOTE_CONFIG_LOADED";
        public const string UPDATE_TIME_SERVER = "Service.UPDATE_TIME_SERVER";
        public const string SHOW_INTER_DONE = "Service.SHOW_INTER_DONE";
        public const string SHOW_REWARD = "Service.SHOW_REWARD";
        public const string PUSH_SHOW_INTER = "Service.PUSH_SHOW_INTER";
    }

    /// <summary>Events of the leaderboard; nothing raises or handles them yet.</summary>
    public static class Leaderboard
    {
        public const string SHOW_LEADERBOARD = "Leaderboard.SHOW_LEADERBOARD";
        public const string LOAD_DATA_FROM_SERVER = "Leaderboard.LOAD_DATA_FROM_SERVER";
        public const string PUSH_PLAYER_DATA = "Leaderboard.PUSH_PLAYER_DATA";
    }
}
