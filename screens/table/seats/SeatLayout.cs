namespace Game.UI;

/// <summary>Where the views of one seat stand on the stage. No two that can show together overlap.</summary>
/// <param name="Portrait">The centre of the portrait; the name plate hangs below it.</param>
/// <param name="PointChange">Where a change of chips begins to rise.</param>
/// <param name="Counter">The card counter, to which the cards are dealt and from which they are played.</param>
/// <param name="Hand">The centre of the row in which the cards are turned up after the finish.</param>
public sealed record SeatLayout(
    Vector2 Portrait,
    Vector2 PointChange,
    Vector2 Counter,
    Vector2 Badge,
    Vector2 PassMarker,
    Vector2 Hand,
    float HandScale = 0.55f,
    CardContainerArrangeType Arrange = CardContainerArrangeType.LeftToRight)
{
    public static readonly SeatLayout Bottom = new(
        Portrait: new(0, -244),
        PointChange: new(-208, -180),
        Counter: new(100, -248),
        Badge: new(-184, -264),
        PassMarker: new(0, -140),
        Hand: new(296, -260),
        HandScale: 0.7f);

    public static readonly SeatLayout Right = new(
        Portrait: new(556, 112),
        PointChange: new(556, 184),
        Counter: new(456, 116),
        Badge: new(392, 104),
        PassMarker: new(400, 40),
        Hand: new(464, -40),
        Arrange: CardContainerArrangeType.Center);

    public static readonly SeatLayout Top = new(
        Portrait: new(0, 242),
        PointChange: new(-160, 136),
        Counter: new(100, 244),
        Badge: new(-172, 240),
        PassMarker: new(160, 172),
        Hand: new(248, 244));

    public static readonly SeatLayout Left = Right.Mirrored();

    /// <summary>An empty row for the seat's face-up cards, wide enough for thirteen indexes to be read.</summary>
    public UnfixedCardContainer CreateFaceUpHand() =>
        new UnfixedCardContainer(Arrange) { MaxCardPadding = 64 }.Wide(600).Scaled(HandScale).At(Hand);

    private static Vector2 Flip(Vector2 point) => point with { X = -point.X };

    private SeatLayout Mirrored() => this with
    {
        Portrait = Flip(Portrait),
        PointChange = Flip(PointChange),
        Counter = Flip(Counter),
        Badge = Flip(Badge),
        PassMarker = Flip(PassMarker),
        Hand = Flip(Hand),
    };
}
