/*
 * Checks which saved matches may be resumed: every position reached in real play must be, and an
 * impossible one must not, without harm to the other modes. GameModeSaveData has one slot for each
 * mode, and HasSavedGame judges a slot by its contents. Saved fills all three slots from one
 * State, AfterOnePlay gives a small position to start from, and Damages spoils it in one way at a
 * time. The checks use a copy loaded from the file, so writing and reading are tested too.
 */
using System.Text.Json.Nodes;

namespace Sambrola.Tests;

public sealed class SavedMatchTests
{
    /// <summary>
    /// Each entry spoils one thing in a sound Score match and gets both the series and its
    /// position. Seats run from 0 to 3, so 4 and -1 name none. Cards take bits 0 to 51, so 1UL
    /// &lt;&lt; 52 is the first bit past the deck. The last entry relies on seat 1 being next to
    /// move, as AfterOnePlay leaves it.
    /// </summary>
    private static readonly Dictionary<string, Action<ScoreModeSaveData, State.SaveData>> Damages = new()
    {
        ["no position"] = (match, _) => match.state = null,
        ["no opponents"] = (match, _) => match.aiProfiles = null,
        ["two opponents"] = (match, _) => match.aiProfiles = Opponents()[..2],
        ["an unknown opponent"] = (match, _) => match.aiProfiles![1].aiProfileIndex = 3,
        ["three totals"] = (match, _) => match.points = [1, 2, 3],
        ["three players"] = (_, state) => state.playerStates = state.playerStates[..3],
        ["a missing player"] = (_, state) => state.playerStates[2] = null!,
        ["overlapping hands"] = (_, state) =>
            state.playerStates[1].collectionMask |= state.playerStates[2].collectionMask,
        ["a 53rd card"] = (_, state) => state.playerStates[1].collectionMask |= 1UL << 52,
        ["a player without cards"] = (_, state) => state.playerStates[0].collectionMask = 0,
        ["a fifth seat to move"] = (_, state) => state.nextPlayerIndex = 4,
        ["a fifth seat on the table"] = (_, state) => state.winningPlayerIndex = -1,
        ["no combination on the table"] = (_, state) => state.winningCollectionMask = Cards("3♠ K♥").mask,
        ["another mode"] = (_, state) => state.pointMode = PointMode.Casino,
        ["a finished player to move"] = (_, state) => state.playerStates[1] =
            new() { ranking = PlayerRanking.FIRST, passed = true, passedBomb = true },
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [InlineData(PointMode.Score)]
    [InlineData(PointMode.Casino)]
    [InlineData(PointMode.CountCard)]
    public void EveryPositionOfRealPlayCanBeResumed(PointMode mode)
    {
        using var host = new HeadlessLoop();
        var controller = new ZandorController(mode);
        controller.NewGame();
        // NewGame deals the first match and NextGame the others, run by the loop after each one is
        // over.
        for (var match = 0; match < 25; match++, controller.NextGame())
        {
            // Checks the position before every random move, the opening one included; the finished
            // position is not checked.
            for (var state = controller.State!; !state.IsOver; state.PlayRandomMove(RandomSource.Shared))
            {
                // The position goes into all three slots, but only the slot of its own mode is
                // asked, because a slot refuses a position of another mode.
                var saves = Saved(state);
                saves.Save();
                Assert.True(Savable.Loaded<GameModeSaveData>().HasSavedGame(mode));
            }
        }
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void AnImpossibleMatchIsNotOfferedAndSparesTheOthers(string damage)
    {
        using var host = new HeadlessLoop();
        var saves = Saved(AfterOnePlay(PointMode.Score));
        // Saved put the Score position here too, which this slot would refuse, so it needs one of
        // its own mode for the last check to mean anything.
        saves.CasinoModeSaveData!.state = AfterOnePlay(PointMode.Casino).ExportSaveData();
        saves.Save();
        // The match is offered before it is damaged, so the refusal below can only come from the
        // damage.
        Assert.True(Savable.Loaded<GameModeSaveData>().HasSavedGame(PointMode.Score));

        Damages[damage](saves.ScoreModeSaveData!, saves.ScoreModeSaveData!.state!);
        saves.Save();
        var loaded = Savable.Loaded<GameModeSaveData>();

        Assert.False(loaded.HasSavedGame(PointMode.Score));
        Assert.True(loaded.HasSavedGame(PointMode.Casino));
    }

    [Fact]
    public void AMatchKeepsItsKeysAndReadsBackWhateverStandsForThePicture()
    {
        using var host = new HeadlessLoop();
        Saved(AfterOnePlay(PointMode.Score)).Save();
        var json = SaveFiles.Read("GameModeSaveData");

        var series = JsonNode.Parse(json)!["ScoreModeSaveData"]!.AsObject();
        var keys = string.Join(' ', series.Select(member => member.Key));
        Assert.Equal("terminated gameOver aiProfiles state points maxPoint", keys);
        // Opponents sets a picture, yet it is written as null, so the key stays in the file
        // without its content.
        Assert.Contains("""[{"aiProfileIndex":0,"chip":150000,"Name":"Ba","Avatar":null},""", json);

        // Puts an object where the picture stands; it must be skipped without disturbing the
        // opponents or the position.
        SaveFiles.Write("GameModeSaveData", json.Replace("\"Avatar\":null", "\"Avatar\":{\"id\":[7]}"));
        var loaded = Savable.Loaded<GameModeSaveData>().ScoreModeSaveData!;
        Assert.Equivalent(AfterOnePlay(PointMode.Score).ExportSaveData(), loaded.state, strict: true);
        Assert.Equal(150_000, loaded.aiProfiles![2].chip);
    }

    [Fact]
    public void ASeriesOutlivesItsMatchUntilItIsCleared()
    {
        using var host = new HeadlessLoop();
        var saves = Saved(AfterOnePlay(PointMode.Score));
        saves.ScoreModeSaveData!.terminated = saves.CasinoModeSaveData!.terminated = true;
        // With no player to move the match is over, but the Score slot must still be offered for
        // the sake of its series.
        saves.ScoreModeSaveData.state!.nextPlayerIndex = Config.NULL_PLAYER_INDEX;
        saves.Save();

        saves = Savable.Loaded<GameModeSaveData>();
        Assert.Equal([true, false, false], Enum.GetValues<PointMode>().Select(saves.HasSavedGame));
        saves.ClearSavedGame(PointMode.Score);
        // Clearing keeps the slot and marks the series as over. The record is loaded afresh here,
        // so ClearSavedGame must have saved it by itself.
        Assert.True(Savable.Loaded<GameModeSaveData>().ScoreModeSaveData is { terminated: true, gameOver: true });
    }

    private static State AfterOnePlay(PointMode mode)
    {
        // Four hands of two cards. Seat 0 plays its 3♠, which leaves it the 4♠, puts a single card
        // on the table and gives the move to seat 1.
        var state = Position(mode, "3♠ 4♠", "5♠ 6♠", "7♠ 8♠", "9♠ 2♥");
        state.applyAction(ZandorAction.createPlayAction(Cards("3♠")));
        return state;
    }

    /// <summary>The one position in every mode's slot.</summary>
    private static GameModeSaveData Saved(State state) => new()
    {
        ScoreModeSaveData = new() { aiProfiles = Opponents(), state = state.ExportSaveData(), points = new int[4] },
        CasinoModeSaveData = new() { aiProfiles = Opponents(), state = state.ExportSaveData() },
        CountCardModeSaveData = new() { aiProfiles = Opponents(), state = state.ExportSaveData() },
    };

    /// <summary>
    /// Builds new profiles at each call, so spoiling those of one slot does not reach the others.
    /// </summary>
    private static GamblerProfileSaveData[] Opponents() =>
    [
        .. Constant.LoadAvatarsByIndexes(0, 1, 2).Select((avatar, index) =>
            new GamblerProfileSaveData { aiProfileIndex = index, chip = 150_000, Name = "Ba", Avatar = avatar }),
    ];
}
