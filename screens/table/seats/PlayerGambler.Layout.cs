namespace Game.UI;

public sealed partial class PlayerGambler
{
    private const float SlideDistance = 500;
    private const float SlideSeconds = 0.5f;

    private readonly Avatar _bigAvatar = new(124, pointChange: new Vector2(0, 84));
    private readonly UnfixedCardContainer _smallCardContainer = SeatLayout.Bottom.CreateFaceUpHand();
    private readonly BombIndicator _specialCombinationIndicator = new();
    private readonly ActionIndicator _actionIndicator = new();
    private readonly ChatBox _chatBox = new(width: 296, height: 176, tail: 0.28f);
    private readonly HandAnimation _pointingHand = new();

    // The bomb belongs to the large avatar so as to come and go with it: it must not give the hand away in the deal.
    public PlayerGambler()
        : base(SeatLayout.Bottom, new UnfixedCardContainer(CardContainerArrangeType.Center).Wide(920).At(0, -268)) =>
        AddRange(
            _smallCardContainer.Hidden(),
            _bigAvatar.At(-552, -242).With(_specialCombinationIndicator.At(1116, -24)).Hidden(),
            PassButton.Wide(184).At(-244, -128).Hidden(),
            PlayButton.Wide(184).At(244, -128).Hidden(),
            _actionIndicator.At(0, -74),
            _chatBox.At(-486, -80),
            _pointingHand.Scaled(0.75f));

    public GrayButton PlayButton { get; } = new("table_play", Theme.Primary);

    public GrayButton PassButton { get; } = new("table_pass", Theme.Secondary);

    /// <summary>The seat as it is in the deal: like the others, a small avatar.</summary>
    public void ShowPlayerSmallUI()
    {
        ShowAvatar(big: false);
        _avatar.HidePointChange();
        _bigAvatar.HidePointChange();
    }

    /// <summary>Slides the large avatar and the hand in from below.</summary>
    public void ShowPlayerMainUITween(Action? onCompleted = null)
    {
        ShowPlayerSmallUI();
        ShowAvatar(big: true);
        (_cardCounter.Active, Hand.Active) = (false, true);
        TweenManager.CreateSequence(this)
            .Append(SlideIn(_bigAvatar))
            .Join(SlideIn(Hand))
            .OnComplete(onCompleted)
            .Play();
    }

    private static Tween SlideIn(Node node)
    {
        var home = DefaultValues.Get(node)?.Position ?? node.WorldPosition;
        node.WorldPosition = home.AddY(-SlideDistance);
        return node.MoveY(home.Y, SlideSeconds);
    }

    private void ShowAvatar(bool big) => (_bigAvatar.Active, _avatar.Active) = (big, !big);
}
