using System.Text.Json;
using Import = Cocos2dxImport.Helper;

namespace Sambrola.Tools;

public static partial class Acts
{
    private const string ImportedProgress = """
        {"coin":7,"chip":5000000,"key":3,"cardPirateClaimed":true,
         "scoreModeNo":1,"casinoModeNo":2,"countCardModeNo":3,"watchAdTime":4,"purchaseTime":5}
        """;

    private static IEnumerable<Act> Launch() =>
    [
        // A launch, cut anywhere, is made again by the next one. The first goes on into its first deal, which keeps the
        // settings as the deal's trials leave them, and then counts the match: one cut before it leaves a later
        // launch, whose home screen deals.
        new("launch.first", FreshInstall, LaunchOnTheSameDisk)
        {
            IsLaunch = true,
            Offered = _ => true,
            MadeAnew = ["GameModeSaveData."],
            GoesOnInto = [["SettingSaveData."], ["GamePlayData."]],
            Settle = game => game.RunUntil(() => game.Stage.SceneName != Constant.SCENE_GAME
                || Enum.GetValues<PointMode>().Any(Database.GameModeSaveData.HasSavedGame)),
        },
        new("launch.later", seed => HeadlessGame.Launch(seed: seed), LaunchOnTheSameDisk)
        {
            IsLaunch = true,
            Offered = _ => true,
        },
        new("first_launch_gift", seed =>
        {
            // The first match's deal is an act of its own, which commits as its position is saved.
            var game = HeadlessGame.Install(seed);
            game.WaitForScene(Constant.SCENE_GAME);
            game.PlayUntilMyTurn();
            return game;
        }, game =>
        {
            game.HeadHome();
            game.Run(2);
        }, _ => Saved<PlayerData>().NickName == Constant.DEFAULT_NICK_NAME)
        {
            Offered = _ => !Constant.Features.IsOverSession2,
            OnceByRule = "a launch whose count is above 1 never grants the first launch's gift",
        },
        new("abandon_penalty", seed =>
        {
            var game = HeadlessGame.Launch(400_000, seed: seed);
            game.ClickMode(PointMode.Casino);
            game.ChooseBet(level: 1);
            game.RunUntil(() => Database.GameModeSaveData.HasSavedGame(PointMode.Casino));
            game.LeaveTable();
            game.ClickMode(PointMode.Casino);
            game.WaitFor<ResumeDialog>();
            return game;
        }, game =>
        {
            game.Click(game.Find<Button>(button => button.Name == "resume_new_game"));
            game.Run(1);
        }, _ => !Saved<GameModeSaveData>().HasSavedGame(PointMode.Casino)),

        // The launch that finds the earlier edition's file.
        new("import", seed =>
        {
            var game = HeadlessGame.Launch(chips: 0, seed: seed);
            var hash = Import.CreateMD5(BuildSettings.EarlierEditionSalt + ImportedProgress);
            File.WriteAllText(
                DataFolder.Current.PathOf(Import.FileName),
                JsonSerializer.Serialize(new { hash, saveData = ImportedProgress }));
            return game;
        }, RelaunchOnTheSameDisk, _ => !File.Exists(DataFolder.Current.PathOf(Import.FileName))) { IsLaunch = true },
    ];

    /// <summary>A folder that nothing has been written to yet, as a fresh install finds it, beside a launch to end.</summary>
    private static HeadlessGame FreshInstall(int seed)
    {
        var game = HeadlessGame.Install(seed);
        foreach (var file in Directory.EnumerateFiles(game.DataRoot).Where(path => Path.GetFileName(path) != ".lock"))
            File.Delete(file);
        return game;
    }

    /// <summary>Ends the launch and begins the next on the disk that the run installed, up to its first screen.</summary>
    private static void LaunchOnTheSameDisk(HeadlessGame game)
    {
        RelaunchOnTheSameDisk(game);
        game.RunUntil(() => game.Stage.SceneName is Constant.SCENE_HOME or Constant.SCENE_GAME);
        game.Run(2);
    }

    /// <summary>Ends the launch and begins the next on the disk that the run installed, as the act to check.</summary>
    private static void RelaunchOnTheSameDisk(HeadlessGame game)
    {
        var disk = DataFolder.Current.Disk;
        game.Relaunch(() => DataFolder.Current.Disk = disk, killed: true);
        game.Run(2);
    }
}
