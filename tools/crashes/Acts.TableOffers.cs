namespace Sambrola.Tools;

public static partial class Acts
{
    /// <summary>
    /// A dialog at a match's end offers its gift in that moment alone: a kill undoes the offer with the dialog, and the
    /// match that showed it is over. The lucky draw is such an offer too, though it shows its prize before it pays.
    /// </summary>
    public const string OfferOfAnOpenDialog = "an offer in a dialog at a match's end is undone by a kill, and that match is over";

    /// <summary>
    /// How the relaunch offers a table act again, for those that do not say: a saved match is resumed, and else the home
    /// screen deals a new one; a gift of a match's end is an offer of its open dialog, but for the consolation, which
    /// the next lost match offers again while its losses are still counted.
    /// </summary>
    private static Act OfferedAtTable(Act act) => act.Offered is not null || act.OnceByRule is not null
        ? act
        : act.Name switch
        {
            "table.big_win" => act with { OnceByRule = OfferOfAnOpenDialog },

            // Its run goes on into the next deal, which is saved as the position of the match, and counts a match played.
            "table.lucky_draw" => act with { OnceByRule = OfferOfAnOpenDialog, GoesOnInto = [["GameModeSaveData.", "GamePlayData.CountCardModePlayedCount"]] },
            "table.consolation" => act with
            {
                Offered = _ => Saved<GiftEncourage.SaveData>().LoseCount >= GiftEncourage.SaveData.MAX_LOSE_COUNT,
            },
            _ => act with { Offered = ResumedOrDealt },
        };

    /// <summary>A match on disk is offered for resume; with none, the home screen deals one in each mode.</summary>
    private static bool ResumedOrDealt(HeadlessGame game) =>
        Enum.GetValues<PointMode>().Any(Database.GameModeSaveData.HasSavedGame) || game.Stage.SceneName == Constant.SCENE_HOME;
}
