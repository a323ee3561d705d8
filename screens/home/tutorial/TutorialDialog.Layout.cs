/*
 * Builds the tutorial window in the constructor: tabs and the demo button at the left, and the
 * pages stacked in one place at the right. AddPage appends a tab and its page together, so
 * tabToggles and pageLayouts match by index, and OnToggleClicked relies on that when it pairs them
 * to show one page. The pages must all be added before the lists are spread into the toggle column
 * and the page node.
 */
namespace Game.UI;

public sealed partial class TutorialDialog
{
    private const float SideWidth = 232;
    /// <summary>
    /// The words, the cards and a margin at each side: 2 × (396 + 20) = 832.
    /// </summary>
    private const float PageWidth = 2 * (TutorialEntryCardRow.Half + TutorialEntryCardRow.Margin);
    private const float PageHeight = 536;

    private readonly List<Toggle> tabToggles = [];
    private readonly List<ScrollView> pageLayouts = [];
    private readonly Button backBtn;
    private readonly Button playTutorialBtn;

    public TutorialDialog()
    {
        AddPage("tutorial_tab_basics", Rows(TutorialRules.Basics));
        AddPage("tutorial_tab_combinations",
            [Note("icon-rules", "tutorial_note_combinations"), .. Rows(TutorialRules.Combinations)]);
        AddPage("tutorial_tab_bombs",
            [Note("bomb", "tutorial_note_bombs"), .. Rows(TutorialRules.Bombs), new BombValueTable()]);
        AddPage("tutorial_tab_instant_wins",
            [Note("icon-trophy", "tutorial_note_instant_wins"), .. Rows(TutorialRules.InstantWins)]);
        // AddPage leaves each page hidden, so the first is opened here by hand. OnAwake subscribes
        // to the tabs later, so this switch plays no click sound.
        new ToggleGroup(tabToggles).Toggles[0].IsOn = pageLayouts[0].Active = true;

        playTutorialBtn = new LocalizeButton("tutorial_play", Theme.Primary, "glyph-play").Sized(SideWidth, 72);
        var mascot = new Image(Constant.LoadEmotions()["think"]).Sized(144);
        var side = new Node(
            new Column([.. tabToggles]) { Gap = 8 }.Pin(Anchor.Top),
            new Column(mascot, playTutorialBtn) { Gap = 8 }.Pin(Anchor.Bottom)).Sized(SideWidth, PageHeight);
        var pages = new Node([.. pageLayouts]).Sized(PageWidth, PageHeight);
        // The side and the pages take 232 + 24 + 832 = 1088 of the window's 1200.
        var window = AddWindow("tutorial_title", width: 1200, new Row(side, pages) { Gap = 24 });
        backBtn = window.At(0, -10).AddCloseButton();
    }

    private static Node[] Rows(IEnumerable<TutorialRule> rules) =>
    [
        .. rules.Select(rule =>
        {
            var row = new TutorialEntryCardRow();
            // Called once for each new row, since Init adds cards without removing earlier ones.
            row.Init(rule.TitleKey, rule.TextKey, rule.Cards);
            return row;
        }),
    ];

    /// <summary>What holds for a whole page, at its head.</summary>
    private static Row Note(string icon, string key) => new Row(
        new Image(icon).Sized(72),
        new LocalizeText(key, Theme.Light with { Size = 21 }) { Alignment = Anchor.Left }.Wide(PageWidth - 136))
    { Padding = new Insets(24, 16, 24, 20) }.Backed(Theme.Art["board"]);

    private void AddPage(string tabKey, Node[] content)
    {
        tabToggles.Add(new Tab(new LocalizeText(tabKey, Theme.Heading)) { Name = tabKey }.Sized(SideWidth, 64));
        pageLayouts.Add(new ScrollView(new Column(content) { Gap = 8 }).Sized(PageWidth, PageHeight).Hidden());
    }
}
