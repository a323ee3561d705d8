namespace Sambrola.Tools;

public sealed partial class RandomPlayer
{
    private const long PocketMoney = 100_000;

    /// <summary>Takes the next step towards the end of a match.</summary>
    private void Play()
    {
        switch (Dialog.TopMost)
        {
            case HomeScene { IsOpen: true } when !_game.Spinner.IsMaximized:
                ChooseMode();
                break;
            case GameScene { IsOpen: true } table:
                PlayAt(table);
                break;
            case HomeScene or ShopDialog or SettingDialog or TutorialDialog:
                StepOut();
                break;
            default:
                Browse();
                break;
        }
    }

    /// <summary>Goes for the mode in which he has finished the fewest matches.</summary>
    private void ChooseMode()
    {
        var mode = Enum.GetValues<PointMode>().MinBy(mode => _coverage[Referee.Matches, mode.ToString()]);
        if (!Betting.CanAfford(Betting.GetBetLevels(mode, out _)[0]) && Chance(0.5f))
        {
            // He loses more than the gifts make up for, and would soon see nothing but the Score mode.
            Note("world", "pocket money");
            _referee.PayFromOutside("pocket money", PocketMoney);
        }

        if (_game.ButtonSaying(HeadlessGame.KeyOf(mode)) is { } tile)
            Use(tile);
    }

    private void PlayAt(GameScene table)
    {
        var me = table.PlayerGambler;
        if (_game.All<DropDown>(table).Any(menu => menu.IsOpened))
            ClickOnce(Vector2.Zero);
        else if (me.IsMyTurn && !Stage.Pointer.IsDown && !_game.IsSwitchingScenes && !_game.IsCovered)
            Move();
        else if (_game.ButtonSaying("table_go_home") is { } home && Chance(0.3f))
            Use(home);
        else if (_game.ButtonSaying("table_fast_forward") is { } hurry && Chance(0.2f))
            Use(hurry);
    }

    /// <summary>Makes a legal move by its taps, which the table must take.</summary>
    private void Move()
    {
        var moves = _game.Match.GetLegalMoves(Config.DEFAULT_USER_INDEX);
        var cards = Config.DemoPlay ? _game.Me.DemoCards
            : Chance(0.75f) ? moves.MaxBy(move => move.collection.count).collection
            : _dice.Pick(moves).collection;
        Note("moves", cards.empty ? "pass" : "play", cards.AsText());
        if (!cards.empty)
            _game.Select(cards);

        var button = cards.empty ? _game.Me.PassButton : _game.Me.PlayButton;
        var point = _game.PointOn(button);
        GameFault.Unless(point is not null && button.Interactable, () => $"The table refuses the move {cards.AsText()}.");
        Click(point.Value);
    }
}
