namespace Sambrola.Tools;

/// <summary>A quest day: at its start, and with a reward being claimed.</summary>
public static class QuestShots
{
    public static void Take(Camera camera)
    {
        using var game = HeadlessGame.Launch(matches: 12, language: camera.Language);
        game.OpenQuests();
        camera.Snap(game, "quests-new");
        game.Dismiss();

        (DailyQuestData.Data.WinCount, DailyQuestData.Data.WinChipAmount) = (6, 30_000);
        game.OpenQuests();
        game.Click(game.ButtonsOf(QuestData.All[0])[0]);
        game.Run(0.5);
        camera.Snap(game, "quests-claimed");
    }
}
