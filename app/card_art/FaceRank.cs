namespace Game;

/// <summary>What a rank looks like: its index, and either a number of pips or a court figure.</summary>
internal sealed record FaceRank(string Label, int Pips = 0, string? Figure = null)
{
    public static IReadOnlyList<FaceRank> All { get; } =
    [
        .. Enumerable.Range(3, 8).Select(pips => new FaceRank($"{pips}", pips)),
        new("J", Figure: "jack"),
        new("Q", Figure: "queen"),
        new("K", Figure: "king"),
        new("A", 1),
        new("2", 2),
    ];

    public bool IsAce => Pips == 1;
}
