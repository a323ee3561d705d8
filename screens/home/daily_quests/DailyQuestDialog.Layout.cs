/*
 * Builds the quest dialog's window and the reveal of its rows. The constructor stacks one QuestBox
 * for each entry of QuestData.All above a renewal row with the coin and the video button. The
 * class's other part wires those buttons, refreshes the boxes and plays the sequence from DealRows
 * after a renewal.
 */
namespace Game.UI;

public sealed partial class DailyQuestDialog
{
    private readonly List<QuestBox> questBoxes = [.. QuestData.All.Select(quest => new QuestBox(quest))];
    private readonly Button btnNewQuestCoin = new TextButton(Theme.Secondary, $"{NEW_QUEST_COIN}", "coin").Wide(140);
    private readonly Button btnNewQuestAds = new LocalizeButton("quest_renew_free", Theme.Video).Wide(208);

    public DailyQuestDialog()
    {
        var renewal = new Column(
            new LocalizeText("quest_renew", Theme.Heading with { Size = 26 }),
            new LocalizeText("quest_renew_hint", Theme.Small) { Wraps = false, MaxWidth = 480 });
        (renewal.Gap, renewal.Alignment) = (-6, Anchor.Left);

        var window = AddWindow("quest_title", width: 1032,
            new Column([.. questBoxes]) { Gap = 0 },
            new Row(new Image("icon-quest").Sized(64), renewal.Wide(484), btnNewQuestCoin, btnNewQuestAds) { Gap = 8 });
        (window.Gap, window.Padding) = (12, window.Padding with { Top = 64, Bottom = 48 });
        AddCloseButton();
    }

    /// <summary>The rows appear one after another.</summary>
    private Sequence DealRows()
    {
        var deal = TweenManager.CreateSequence(this);
        foreach (var box in questBoxes)
        {
            // Hidden before the sequence plays, so that no row shows ahead of its turn; five rows
            // at 0.14 seconds take 0.7 in all.
            box.Alpha = 0;
            deal.Append(box.FadeTo(1, 0.14f));
        }

        return deal;
    }
}
