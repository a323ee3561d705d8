namespace Script.Spinner;

public sealed partial class Spinner
{
    public const int JACKPOT_MULTIPLIER = 10;

    public static readonly IReadOnlyList<int> PRIZES = [500, 1000, 1500, 2000, 2500, 5000, 50_000];

    /// <summary>How many of a thousand spins win each prize.</summary>
    public static readonly IReadOnlyList<float> PRIZES_RATIO = [305, 250, 153, 110, 100, 80, 2];

    /// <summary>Each prize as often as its ratio says.</summary>
    public IReadOnlyList<int> RandomizedPrizes =>
        field ??= [.. PRIZES.SelectMany((prize, i) => Enumerable.Repeat(prize, (int)PRIZES_RATIO[i]))];

    /// <summary>The latest draw. It only aims the reel: what is paid is read from the reel once it rests.</summary>
    public int DrawnPrize { get; private set; }

    public int GetRandomPrize(bool isJackpot) =>
        DrawnPrize = RandomSource.Shared.Pick(RandomizedPrizes) * MultiplierOf(isJackpot);

    private static int MultiplierOf(bool isJackpot) => isJackpot ? JACKPOT_MULTIPLIER : 1;
}
