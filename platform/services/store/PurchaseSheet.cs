namespace Sambrola.Services;

/// <summary>Asks whether to buy a product, and says that nothing is charged. It answers once and goes.</summary>
public sealed partial class PurchaseSheet : Canvas
{
    private const float EntranceDuration = 0.2f;

    private readonly Panel _panel;

    public PurchaseSheet(StoreProduct product, Action<bool> onAnswer)
    {
        _panel = Build(product);
        _panel.FlattensWhenScaled = true;
        BuyButton.Clicked += () => Answer(agreed: true);
        CancelButton.Clicked += () => Answer(agreed: false);

        void Answer(bool agreed)
        {
            Destroy();
            onAnswer(agreed);
        }
    }

    public TextButton BuyButton { get; } = new(Theme.Primary, Text("store_buy"));
    public TextButton CancelButton { get; } = new(Theme.Secondary, Text("store_cancel"));

    protected override void OnCreate()
    {
        // The second half of a double click on the shop's button must not answer a sheet that nobody has seen yet.
        _panel.ReceivesInput = false;
        Alpha = 0;
        this.FadeTo(1, EntranceDuration).OnComplete(() => _panel.ReceivesInput = true);
        _panel.Scaled(0.9f).ScaleTo(1, EntranceDuration).SetEase(Ease.OutBack);
    }

    private static string Text(string key) => Stage.Current.Translate(key);
}
