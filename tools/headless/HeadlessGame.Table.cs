using Sambrola.Services;
using static Sambrola.Tools.CardText;
using StateType = Script.GamePlay.StateType;

namespace Sambrola.Tools;

public sealed partial class HeadlessGame
{
    private const double MatchSeconds = 600;

    public GameScene Table => ServiceLocator.Require<GameScene>();

    public GameMode Mode => ServiceLocator.Require<GameMode>();

    /// <summary>The engine's position.</summary>
    public State Match => ServiceLocator.Require<ZandorController>().State ?? throw new InvalidOperationException();

    public PlayerGambler Me => Table.PlayerGambler;

    /// <summary>The cards that the user sees in his hand, as text.</summary>
    public string Hand => string.Join(' ', Me.Hand.Cards.Select(card => card.ThisCard));

    /// <summary>Whether the table has shown the end of the match.</summary>
    public bool IsMatchOver => Table.CurrentState == StateType.GameOver;

    /// <summary>Goes to the table without the home screen's questions: to the mode's saved match, if it has one.</summary>
    public void SitDown(PointMode mode, bool demo = false)
    {
        GameMode.CreateGameModeFromData(mode, demo);
        ServiceLocator.Require<SceneSwitcher>().LoadGameScene(CategoryKeys.Home, showInterstitial: false);
        WaitForScene(Constant.SCENE_GAME);
    }

    /// <summary>Resumes a match in which the seats hold these cards, such as "3♠ 4♦", and the user is to lead.</summary>
    public void SitDownTo(PointMode mode, params string[] hands)
    {
        SavePosition(mode, hands);
        SitDown(mode);
        PlayUntilMyTurn();
    }

    /// <summary>Resumes a match in which the user is to answer the cards that the seat before him has played.</summary>
    public void SitDownToAnswer(string onTable, params string[] hands)
    {
        SavePosition(PointMode.Casino, hands).PutOnTable(onTable);
        SitDown(PointMode.Casino);
        PlayUntilMyTurn();
    }

    /// <summary>Saves a match of these hands with the user to lead. A Score series starts from nothing, to 31.</summary>
    public State.SaveData SavePosition(PointMode mode, params string[] hands)
    {
        var saves = Database.GameModeSaveData;
        MatchSaveData record = mode switch
        {
            PointMode.Score => saves.ScoreModeSaveData = new() { points = [0, 0, 0, 0], maxPoint = 31 },
            PointMode.Casino => saves.CasinoModeSaveData = new(),
            _ => saves.CountCardModeSaveData = new(),
        };
        record.state = Position(mode, hands).ExportSaveData();
        record.aiProfiles = [.. Enumerable.Range(0, 3).Select(index => new GamblerProfileSaveData
        {
            aiProfileIndex = index,
            chip = 200_000,
        })];
        saves.Save();
        return record.state;
    }

    /// <summary>Lets the others play until the user is to move, or the match is over.</summary>
    public void PlayUntilMyTurn()
    {
        RunUntil(() => (Me.IsMyTurn && Table.IsTopMost) || IsMatchOver, MatchSeconds);
        Step();
    }

    /// <summary>Taps cards, such as "3♠ 4♦", whatever comes of it.</summary>
    public void Tap(string cards) => Me.Hand.Cards.FindAll(Cards(cards).contain).ForEach(Click);

    /// <summary>Taps until exactly these cards are selected.</summary>
    public void Select(CardCollection cards)
    {
        // Selecting may bring further cards along; deselecting never does.
        foreach (var wanted in (bool[])[true, false])
        {
            while (Me.Hand.Cards.Find(card => cards.contain(card) == wanted && card.IsSelected != wanted) is { } wrong)
            {
                Click(wrong);
                if (wrong.IsSelected != wanted)
                    throw new InvalidOperationException($"{wrong.ThisCard} does not answer a tap.");
            }
        }
    }

    /// <summary>Selects cards and presses Play; given none, presses Pass.</summary>
    public void Play(CardCollection cards)
    {
        if (!cards.empty)
            Select(cards);
        Click(cards.empty ? Me.PassButton : Me.PlayButton);
        if (Me.IsMyTurn)
            throw new InvalidOperationException($"The table did not take {cards}.");
    }

    /// <inheritdoc cref="Play(CardCollection)"/>
    public void Play(string cards) => Play(Cards(cards));

    /// <summary>Makes the legal move that sheds the most cards, or in the demo the move that it asks for.</summary>
    public void PlayAMove() => Play(Config.DemoPlay
        ? Me.DemoCards
        : Match.GetLegalMoves(Config.DEFAULT_USER_INDEX).MaxBy(move => move.collection.count).collection);

    /// <summary>Plays until the user has finished.</summary>
    public void PlayOutMyHand()
    {
        while (!Match.PlayerStates[Config.DEFAULT_USER_INDEX].Finished)
        {
            RunUntil(() => Me.IsMyTurn || Match.PlayerStates[Config.DEFAULT_USER_INDEX].Finished, MatchSeconds);
            if (Me.IsMyTurn)
                PlayAMove();
        }
    }

    /// <summary>Plays until the table has shown the end of the match; the dialogs come three seconds later.</summary>
    public void PlayToTheEnd()
    {
        PlayOutMyHand();
        RunUntil(() => IsMatchOver, MatchSeconds);
    }

    /// <summary>Goes from the end of a match to the next deal, declining every video and taking the free draw.</summary>
    /// <returns>The dialogs that came, in order.</returns>
    public List<Type> GoOnToNextDeal()
    {
        List<Type> dialogs = [];
        while (true)
        {
            WaitThroughAds(() => !IsMatchOver || Dialog.TopMost is RewardDialog or LuckyDraw);
            if (!IsMatchOver)
                return dialogs;

            var dialog = WaitFor<Dialog>();
            dialogs.Add(dialog.GetType());
            if (dialog is LuckyDraw)
                RunUntil(() => All<LocalizeButton>(dialog).Any(button => button.Interactable));
            Dismiss();
        }
    }

    /// <summary>Leaves by the menu and waits for the home screen, closing an interstitial on the way.</summary>
    public void LeaveTable()
    {
        HeadHome();
        ReachHome();
    }

    /// <summary>As <see cref="LeaveTable"/>, but only as far as the home screen's first frame.</summary>
    public void HeadHome()
    {
        ChooseFromMenu("table_leave");
        WaitThroughAds(() => Stage.SceneName == Constant.SCENE_HOME);
    }

    /// <summary>Waits for something, and closes every full-screen ad that comes meanwhile.</summary>
    public void WaitThroughAds(Func<bool> condition) => RunUntil(() =>
    {
        if (All<FullScreenAdView>().LastOrDefault() is { ContinueButton.Interactable: true } ad
            && PointOn(ad.CloseButton) is { } cross)
        {
            Click(cross);
        }

        return condition();
    });
}
