namespace Sambrola.Tools;

/// <summary>One act that changes what the player owns, as the crash run drives it.</summary>
/// <param name="Name">Its name in the report, such as <c>hourly_gift.free</c>.</param>
/// <param name="Prepare">Builds the game from a seed up to the moment before the act, the same way every time.</param>
/// <param name="Perform">
/// Does the act through the front door, and runs the frames until it is settled. It must reach its end whatever the
/// disk does: a purchase refused or a save that fails is an outcome, not a fault of the run.
/// </param>
/// <param name="Claimed">After a relaunch, whether the act's marker says it was done; null where it cannot tell.</param>
public sealed record Act(
    string Name,
    Func<int, HeadlessGame> Prepare,
    Action<HeadlessGame> Perform,
    Func<HeadlessGame, bool?>? Claimed = null)
{
    /// <summary>
    /// After a relaunch that found the act absent, whether the game offers it again: its button or its dialog back.
    /// Without it, the act is offered again where its marker is unset.
    /// </summary>
    public Func<HeadlessGame, bool>? Offered { get; init; }

    /// <summary>
    /// Whether the game has shown the player what the act gives, as a coin pack's coins. Once they were shown before
    /// the cut, the act found absent is lost, unless <see cref="Offered"/> holds. Asked where the disk stops, or at
    /// the end of a run that goes on.
    /// </summary>
    public Func<HeadlessGame, bool>? Shown { get; init; }

    /// <summary>
    /// The game's rule by which the act, once absent, is never offered again, as for the first launch's gift; an act
    /// found so is counted apart from those lost. Null for an act that must always come back.
    /// </summary>
    public string? OnceByRule { get; init; }

    /// <summary>
    /// Whether the act is a launch itself, which the run begins on the folder as the act finds it: the records before
    /// it are read from that folder, since a relaunch to read them would be the act.
    /// </summary>
    public bool IsLaunch { get; init; }

    /// <summary>
    /// The starts of the names of fields that this act's relaunches make anew each time, and so are not compared for
    /// it, as the deal of a first launch, which is dealt from a random source that each launch draws from.
    /// </summary>
    public IReadOnlyList<string> MadeAnew { get; init; } = [];

    /// <summary>
    /// The later acts that the run goes on into, as the lucky draw goes on into the next deal: each by the starts of
    /// the names of its fields. Each is judged as an act of its own, which the relaunch offers again, and which cannot
    /// be there without the ones before it.
    /// </summary>
    public IReadOnlyList<string[]> GoesOnInto { get; init; } = [];

    /// <summary>
    /// Whether the run goes on into the other seats' moves, each an act of its own that is saved with the position
    /// after it: the records as they stand between two moves are whole, as the next launch resumes the match there.
    /// </summary>
    public bool GoesOnIntoMoves { get; init; }

    /// <summary>
    /// What the relaunch does before its records are read, where the game settles something of the act only as its
    /// screen opens, as the reel starts a used jackpot's cycle anew. The same for every relaunch of the act.
    /// </summary>
    public Action<HeadlessGame>? Settle { get; init; }

    /// <summary>Whether the relaunched game offers the act again, as its own check or its marker says.</summary>
    public bool IsOfferedAgain(HeadlessGame game, bool? claimed)
    {
        try
        {
            return Offered?.Invoke(game) ?? claimed == false;
        }
        catch (InvalidOperationException)
        {
            // A button that is not there to be found is an offer not made.
            return false;
        }
    }
}
