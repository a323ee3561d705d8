/*
 * Fills the cheat console's command table with handlers that act on the running game.
 * EnableCheatMode calls AddTo, and a handler runs when its command is entered. Most handlers write
 * straight to the player data, the debug flags or Config, and none calls a save itself. The score
 * command pushes events instead, and the fast one goes through the table's own button handler.
 */
namespace Sambrola.Startup;

/// <summary>What a tester can do from the cheat console.</summary>
internal static class CheatCommands
{
    private const int ComboInstantWinRate = 30;

    /// <summary>What a custom deal is written in, the "1" being the ten. Zeros and spaces are read past.</summary>
    private const string RankCharacters = "3456789JQKA21";

    private static PlayerData Player => Database.PlayerData;
    /// <summary>
    /// Looked up again at each use and null when no table is registered, so callers must allow for
    /// that.
    /// </summary>
    private static GameScene? Table => ServiceLocator.GetService<GameScene>();

    public static void AddTo(CommandTable commands)
    {
        commands.AddWithNumber("coin", "Cộng/Trừ coins", amount => Player.Coin += amount);
        commands.AddWithNumber("chip", "Cộng/Trừ chips", amount => Player.Chip += amount);
        commands.AddWithNumber("key", "Cộng/Trừ keys", amount => Player.Key += amount);
        commands.Add("clear_coin", "Xóa hết coins", () => Player.Coin = 0);
        commands.Add("clear_chip", "Xóa hết chips", () => Player.Chip = 0);
        commands.Add("clear_key", "Xóa hết keys", () => Player.Key = 0);
        commands.Add("autoplay", "Tự động chơi bài", ToggleAutoPlay);
        commands.AddWithNumber("pass", "Cho Player[0-3] tự động bỏ lượt", TogglePass);
        commands.Add("fast", "Tốc độ chơi nhanh", () => Table?.OnFastForwardButtonPressed());
        commands.AddWithNumber("win", "Phần trăm ăn trắng [0 - 100]", SetInstantWinRate);
        commands.Add("nodialog", "Bật/Tắt Dialog/Ads giữa game", ToggleDialogs);
        commands.AddWithNumber("score", "Cộng/trừ điểm cho tất cả các player", ScoreForAll);
        commands.Add("cheat", "Standard Test Cheat Combo", Combo);
        commands.AddWithText("card", "Tạo ván bài custom", SetCustomDeal);
    }

    private static void ToggleAutoPlay() => Database.DebugMode.Player_AutoPlay ^= true;

    private static void ToggleDialogs() => Database.DebugMode.NoDialogAndAds ^= true;

    /// <summary>
    /// A seat out of range is clamped, not refused: 7 flips the last seat's flag, and -1 that of
    /// seat 0.
    /// </summary>
    private static void TogglePass(int player) =>
        Database.DebugMode.Players_Pass[Math.Clamp(player, 0, Constant.SEAT_COUNT - 1)] ^= true;

    private static void SetInstantWinRate(int rate) => Config.Debug_InstantWinRate = Math.Clamp(rate, 0, 100);

    /// <summary>
    /// The first two steps flip their flags, so a second run undoes them, while the win rate stays
    /// at 30.
    /// </summary>
    private static void Combo()
    {
        ToggleAutoPlay();
        ToggleDialogs();
        SetInstantWinRate(ComboInstantWinRate);
    }

    /// <summary>Keeps a list of ranks for the user's next hand, if it makes one.</summary>
    private static void SetCustomDeal(string ranks)
    {
        // Dropping zeros lets a ten be typed as 1 or 10: "10 10 k" is read as 1, 1, K, two tens
        // and a king.
        var read = ranks.ToUpperInvariant().Where(character => character is not ('0' or ' ')).ToArray();
        if (read.Length is 0 or > Config.MAX_CARDS_PER_PLAYER
            || !read.All(RankCharacters.Contains)
            || read.CountBy(character => character).Any(rank => rank.Value > Suit.Count))
        {
            Log.Error($"\"{ranks}\" is no hand: up to 13 of 3-9, 1 (the ten), J, Q, K, A and 2, each at most 4 times.");
            return;
        }

        // The text is kept as typed, so its zeros, spaces and lower case are still in it.
        Config.Debug_CustomCollection = ranks;
    }

    private static void ScoreForAll(int score)
    {
        if (Table is null)
            return;

        var events = ServiceLocator.Require<EventDispatcher>();
        // One event per seat, all with the same change; a negative score subtracts.
        for (var player = 0; player < Constant.SEAT_COUNT; player++)
            events.Push(new StateEvent<PointChangedEventArgs>(new(player, current: 0, changed: score)));
    }
}
