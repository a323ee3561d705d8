/*
 * Builds each effect over a table background in one launched game and photographs it at a chosen
 * moment. The local Shoot gives every effect a fresh node, runs the game for the given seconds,
 * takes the picture and destroys the node with what was built on it. Badges and Widgets fill that
 * node with several views at once.
 */
namespace Sambrola.Tools;

/// <summary>On a bare table: every badge, the win, the loss, the chip burst and the small views.</summary>
public static class EffectShots
{
    public static void Take(Camera camera)
    {
        using var game = HeadlessGame.Launch(language: camera.Language);
        var table = Stage.Keep(new TableBackground(), Layer.Dialogs);
        var bursts = ServiceLocator.Require<ParticleCanvas>();

        Shoot("badges", Badges, seconds: 3);
        // The same badges as above, caught 0.45 seconds in instead of 3.
        Shoot("badges-arriving", Badges, seconds: 0.45);
        Shoot("win", sheet => sheet.Add(new EndGameAnimation()).ShowWin(), seconds: 1.6);
        Shoot("lose", sheet => sheet.Add(new EndGameAnimation()).ShowLose(), seconds: 2.5);
        Shoot("widgets", Widgets, seconds: 0.6);
        // Goes to the shared particle canvas and not to the sheet, so destroying the sheet does
        // not remove it; no picture follows it.
        Shoot("chip-burst", _ => bursts.SpawnChipExplosion(new(0, -160)), seconds: 0.4);

        void Shoot(string name, Action<Node> build, double seconds)
        {
            var sheet = table.Add(new Node());
            build(sheet);
            game.Run(seconds);
            camera.Snap(game, $"effect-{name}");
            sheet.Destroy();
        }
    }

    private static void Badges(Node sheet)
    {
        PlayerRanking[] places = [PlayerRanking.FIRST, PlayerRanking.SECOND, PlayerRanking.THIRD, PlayerRanking.FOURTH];
        foreach (var (i, place) in places.Index())
            sheet.Add(new FinishingAnimation().At(i * 224 - 336, 160)).SetRanking(place, InstantWin.NULL);
        // Leaves out the enum's first value and sets the others five to a row: the seventh, with i
        // = 6, lands at -224, -152.
        foreach (var (i, hand) in Enum.GetValues<InstantWin>().Skip(1).Index())
        {
            sheet.Add(new FinishingAnimation().At(i % 5 * 224 - 448, i / 5 * -152))
                .SetRanking(PlayerRanking.INSTANT_WIN, hand);
        }
    }

    private static void Widgets(Node sheet)
    {
        var board = sheet.Add(new RankingBoard().At(-360, 100));
        board.SetData(maxPoint: 0, ["Bà Tư", "Chú Sáu Râu", "Minh"]);
        board.UpdatePoint([5, 112, 5, -13]);
        board.SetActive(true);
        sheet.Add(new PointChangedAnimation().At(0, 100)).ShowText(10_000);
        sheet.Add(new PointChangedAnimation().At(200, 100)).ShowText(-250_000);
        sheet.Add(new ChatBox().At(-160, -100)).Show(Localization.GetLocalizeString("tutorial_basics_goal_2"));
        var button = sheet.Add(new GrayButton("ok", Theme.Primary).At(320, -100));
        sheet.Add(new HandAnimation()).Show(button.WorldPosition + new Vector2(40, -5));
    }
}
