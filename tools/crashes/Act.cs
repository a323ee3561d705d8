namespace Sambrola.Tools;

/// <summary>One act that changes what the player owns, as the crash run drives it.</summary>
/// <param name="Name">Its name in the report, such as <c>hourly_gift.free</c>.</param>
/// <param name="Prepare">Builds the game from a seed up to the moment before the act, the same way every time.</param>
/// <param name="Perform">Does the act through the front door, and runs the frames until it is settled.</param>
/// <param name="Claimed">After a relaunch, whether the act's marker says it was done; null where it cannot tell.</param>
public sealed record Act(
    string Name,
    Func<int, HeadlessGame> Prepare,
    Action<HeadlessGame> Perform,
    Func<HeadlessGame, bool?>? Claimed = null);
