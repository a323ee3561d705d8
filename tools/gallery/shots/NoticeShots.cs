namespace Sambrola.Tools;

/// <summary>The notices of saves that fail and work again, of records set aside, and the shop's refused purchase.</summary>
public static class NoticeShots
{
    public static void Take(Camera camera)
    {
        foreach (var shoot in (Action<Camera>[])[Troubles, SetAside, NotKept])
            shoot(camera);
    }

    /// <summary>Each kind of trouble over another screen: the home, a dialog, the table, a scene's fade; and the mark that
    /// stays while changes are held.</summary>
    private static void Troubles(Camera camera)
    {
        using var game = HeadlessGame.Launch(language: camera.Language);
        var disk = new FailingDisk(failAt: 1, fills: true);
        DataFolder.Current.Disk = disk;
        game.OpenShop("keys");
        game.Click(game.BuyButtonOf(ShopItems.Keys[0]));
        game.Run(0.5);
        camera.Snap(game, "notice-disk-full");

        // While the purchase is held, the mark stays once the notice has gone, and another act brings the notice back.
        game.Dismiss();
        game.Run(16);
        camera.Snap(game, "notice-held");
        game.Click(game.BuyButtonOf(ShopItems.Keys[1]));
        game.Run(0.5);
        camera.Snap(game, "notice-held-again");

        disk.Free();
        game.Run(DataFolder.RetryInterval.TotalSeconds + 0.5);
        camera.Snap(game, "notice-saves-back");
        game.Dismiss();
        game.Dismiss();

        Show(game, new SaveTrouble(SaveTroubleKind.NotWritable, null, ""));
        camera.Snap(game, "notice-not-writable");

        game.SitDown(PointMode.Casino);
        Show(game, new SaveTrouble(SaveTroubleKind.FolderInTheWay, "PlayerData.dat", ""));
        camera.Snap(game, "notice-folder-in-the-way");
        game.Run(16);
        camera.Snap(game, "notice-held-table");
        Show(game, new SaveTrouble(SaveTroubleKind.NotSetAside, "PlayerData.dat", ""));
        camera.Snap(game, "notice-not-set-aside");

        ServiceLocator.Require<SceneSwitcher>().ShowTransition();
        Show(game, new SaveTrouble(SaveTroubleKind.Other, null, ""));
        camera.Snap(game, "notice-failed");
    }

    /// <summary>Two records that could not be read at launch, in a folder with a long path.</summary>
    private static void SetAside(Camera camera)
    {
        var place = Directory.CreateTempSubdirectory("sambrola-");
        var root = Path.Combine(place.FullName, "Saved games of the player", "Sambrola");
        try
        {
            using (HeadlessGame.Install(language: camera.Language, dataRoot: root))
            {
            }

            File.WriteAllText(Path.Combine(root, "PlayerData.dat"), "not a record");
            File.Delete(Path.Combine(root, "GamePlayData.dat"));
            Directory.CreateDirectory(Path.Combine(root, "GamePlayData.dat"));
            using var game = HeadlessGame.Open(root);
            game.WaitForScene(Constant.SCENE_HOME);
            camera.Snap(game, "notice-set-aside");
        }
        finally
        {
            place.Delete(recursive: true);
        }
    }

    /// <summary>A coin pack bought on a full disk.</summary>
    private static void NotKept(Camera camera)
    {
        using var game = HeadlessGame.Launch(language: camera.Language);
        game.OpenShop("coins");
        DataFolder.Current.Disk = new FailingDisk(failAt: 1, fills: true);
        game.Click(game.BuyButtonOf(ShopItems.Coins[2]));
        game.AnswerStore(buy: true);
        game.WaitFor<ConfirmDialog>();
        game.Run(0.3);
        camera.Snap(game, "notice-shop-not-kept");
    }

    private static void Show(HeadlessGame game, SaveTrouble trouble)
    {
        SaveNotices.Tell(trouble);
        game.Run(1);
    }
}
