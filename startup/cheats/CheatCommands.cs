namespace Sambrola.Startup;

/// <summary>What a tester can do from the cheat console.</summary>
internal static class CheatCommands
{
    private const int ComboInstantWinRate = 30;

    private static PlayerData Player => Database.PlayerData;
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
        commands.AddWithText("card", "Tạo ván bài custom", text => Config.Debug_CustomCollection = text);
    }

    private static void ToggleAutoPlay() => Database.DebugMode.Player_AutoPlay ^= true;

    private static void ToggleDialogs() => Database.DebugMode.NoDialogAndAds ^= true;

    private static void TogglePass(int player) =>
        Database.DebugMode.Players_Pass[Math.Clamp(player, 0, Constant.SEAT_COUNT - 1)] ^= true;

    private static void SetInstantWinRate(int rate) => Config.Debug_InstantWinRate = Math.Clamp(rate, 0, 100);

    private static void Combo()
    {
        ToggleAutoPlay();
        ToggleDialogs();
        SetInstantWinRate(ComboInstantWinRate);
    }

    private static void ScoreForAll(int score)
    {
        if (Table is null)
            return;

        var events = ServiceLocator.Require<EventDispatcher>();
        for (var player = 0; player < Constant.SEAT_COUNT; player++)
            events.Push(new StateEvent<PointChangedEventArgs>(new(player, current: 0, changed: score)));
    }
}
