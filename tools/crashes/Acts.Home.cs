/*
 * Builds the crash run's acts for the welcome, VIP, quest, free chip and card trial rewards. Each
 * act pairs a preparation, which launches a game from the seed and brings it to the moment before
 * the reward, with the clicks that take it and a second of frames to settle. After a relaunch, an
 * act is checked either by a marker in the saved data or by whether the game makes the offer
 * again. Acts that share a preparation differ in the button they press.
 */
namespace Sambrola.Tools;

public static partial class Acts
{
    /// <summary>
    /// Shared by the clicks and the claimed checks, so that the quest pressed is the one whose id
    /// is looked up after the relaunch.
    /// </summary>
    private static readonly QuestData TwoWins = QuestData.All[0];

    /// <summary>
    /// Where a fourth argument is given, it reads the act's marker, and a false marker alone counts
    /// as the act being offered again. The acts that set Offered have no marker, so their claim
    /// stays null and that check decides.
    /// </summary>
    private static IEnumerable<Act> Home() =>
    [
        new("welcome_back.free", Welcomed, game =>
        {
            game.Click(game.All<RewardButton>(game.WaitFor<WelcomeBack>()).First());
            game.Run(1);
        }) { Offered = WelcomesBack },
        new("welcome_back.video", Welcomed, game =>
        {
            game.TakeVideoOffer();
            game.Run(1);
        }) { Offered = WelcomesBack },
        new("vip.keys", AtVip, game => ClaimVip(game, 0), _ => Saved<VipData>().NextClaimKeyDateTime > WallClock.Now),
        new("vip.chips", AtVip, game => ClaimVip(game, 1), _ => Saved<VipData>().NextClaimChipDateTime > WallClock.Now),
        new("quests.claim", WithTwoWins, game =>
        {
            // The first button claims at once, while the second, in the next act, needs a video
            // watched before the claim is made. Both leave the same marker.
            game.Click(game.ButtonsOf(TwoWins)[0]);
            game.Run(1);
        }, _ => Saved<DailyQuestData>().ClaimedId.Contains(TwoWins.questId)),
        new("quests.claim_x3", WithTwoWins, game =>
        {
            game.Click(game.ButtonsOf(TwoWins)[1]);
            game.WatchVideo();
            game.Run(1);
        }, _ => Saved<DailyQuestData>().ClaimedId.Contains(TwoWins.questId)),
        new("quests.new_day_coins", WithTwoWins, game =>
        {
            // The preparation has counted two wins, so a saved count of zero afterwards shows that
            // the new day has begun.
            game.Click(game.Find<TextButton>(button => button.Icon.Sprite == Theme.Art["coin"]));
            game.Run(1);
        }, _ => Saved<DailyQuestData>().WinCount == 0),
        new("quests.new_day_video", WithTwoWins, game =>
        {
            game.ClickText("quest_renew_free");
            game.WatchVideo();
            game.Run(1);
        }, _ => Saved<DailyQuestData>().WinCount == 0),
        new("free_chips.button", seed => HeadlessGame.Launch(chips: 0, matches: 3, seed: seed), game =>
        {
            game.Click(game.Find<FreeChipButton>());
            game.WatchVideo();
            game.Run(1);
        }) { Offered = game => game.All<FreeChipButton>().Any() },
        new("card_trial.video", seed => HeadlessGame.Launch(matches: 5, seed: seed), game =>
        {
            game.Click(game.Find<TryCardStyleButton>());
            game.WatchVideo();
            game.Run(1);
        }) { Offered = game => game.All<TryCardStyleButton>().Any() },
        new("card_trial.shop_shard", InShop("cards", coins: 0), EarnShard) { Offered = ShardsOnSale },
        new("card_trial.shop_last_shard", seed =>
        {
            var game = InShop("coins", coins: 0)(seed);
            var pirate = ShopItems.CardStyles[3];
            // Leaves one video to go: a style that takes 5 has its count set to 4, so the single
            // video in EarnShard completes it. The count is saved before the cards tab is chosen,
            // so the tab opens on it.
            Database.PlayerData.CardStyles[pirate.cardStyleIndex].shard = pirate.amountAdToWatch - 1;
            Database.PlayerData.Save();
            game.ChooseShopTab("cards");
            return game;
        }, EarnShard) { Offered = ShardsOnSale },
    ];

    /// <summary>The launch greets a returning player each time: the greeting is the first of its dialogs.</summary>
    private static bool WelcomesBack(HeadlessGame game) => Dialog.TopMost is WelcomeBack;

    /// <summary>The shop earns shards of a style by video until the style is owned.</summary>
    private static bool ShardsOnSale(HeadlessGame game) =>
        !Database.PlayerData.CardStyles[ShopItems.CardStyles[3].cardStyleIndex].owned;

    /// <summary>A returning player, whom the launch greets.</summary>
    private static HeadlessGame Welcomed(int seed)
    {
        var game = HeadlessGame.Launch(chips: 0, seed: seed);
        // The second launch is the one that greets, since the first has only just created the
        // player.
        game.Relaunch();
        game.WaitFor<WelcomeBack>();
        return game;
    }

    private static HeadlessGame AtVip(int seed)
    {
        var game = HeadlessGame.Launch(chips: 0, matches: 3, vip: true, seed: seed);
        game.ClickText("feature_vip");
        game.WaitFor<VipDialog>();
        return game;
    }

    /// <summary>
    /// The button is counted among the reward buttons of the topmost dialog, 0 for keys and 1 for
    /// chips, so the VIP dialog must already be open, as AtVip leaves it.
    /// </summary>
    private static void ClaimVip(HeadlessGame game, int button)
    {
        game.Click(game.All<RewardButton>(Dialog.TopMost).ElementAt(button));
        game.Run(1);
    }

    /// <summary>In the open quests, on a day with two wins.</summary>
    private static HeadlessGame WithTwoWins(int seed)
    {
        var game = HeadlessGame.Launch(60_000, 40, matches: 4, seed: seed);
        game.OpenQuests();
        game.Dismiss();
        for (var win = 0; win < 2; win++)
        {
            var events = ServiceLocator.Require<EventDispatcher>();
            events.Push(new StateEvent<GamblerFinishedEventArgs>(
                new GamblerFinishedEventArgs(0, PlayerRanking.FIRST, default, new CardCollection())));
            // Dispatched inside the loop, so each win is handled before the next is pushed, and
            // both before the quests are opened again.
            events.Dispatch();
        }

        game.OpenQuests();
        return game;
    }

    /// <summary>
    /// Needs the cards tab open. The style must be the one that ShardsOnSale checks, or the offer
    /// would be judged on another style.
    /// </summary>
    private static void EarnShard(HeadlessGame game)
    {
        game.Click(game.VideoButtonOf(ShopItems.CardStyles[3]));
        game.WatchVideo();
        game.Run(1);
    }
}
