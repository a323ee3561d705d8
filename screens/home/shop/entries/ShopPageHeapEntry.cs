/*
 * Lays out the parts that free and paid heaps share: icon, amount, small print and a tag. The
 * constructor builds them empty, and Init fills them from the item after the base class has taken
 * it. Subclasses write the small print through Note and may hang a figure in the niche with
 * AddPlaque.
 */
namespace Script.Shop;

/// <summary>An entry that shows a heap of coins, chips or keys above its amount.</summary>
public abstract class ShopPageHeapEntry : ShopPageEntry
{
    private readonly Image _icon;
    private readonly Image _token;
    private readonly Label _valueLbl;
    private readonly Image _tag;
    private readonly LocalizeText _tagLbl;

    protected ShopPageHeapEntry() : base(width: 240)
    {
        _icon = Niche.Add(new Image().Scaled(1.22f).At(0, -2));
        _token = new Image().Sized(36);
        _valueLbl = new Label(Theme.Heading with { Size = 36, Color = Theme.Ink }) { Wraps = false, MaxWidth = 156 };
        Add(new Row(_token, _valueLbl) { Gap = 4 }.At(0, -78));
        // Built without a key: Init here leaves it alone, and the subclasses set it, in Refresh or
        // in their own Init.
        Note = Add(new LocalizeText("", Theme.Small) { Wraps = false }.Sized(Width - 40, 28).At(0, -114));
        _tagLbl = new LocalizeText("", Theme.Caption with { Size = 20, Color = Color.White }) { Wraps = false };
        _tag = Add(new Image("tag").Sized(148, 36).At(0, -34).With(_tagLbl.Stretch(new Insets(10, 0, 10, 4))));
    }

    /// <summary>The small print under the amount.</summary>
    protected LocalizeText Note { get; }

    public override void Init(ShopItem item)
    {
        base.Init(item);
        _icon.Sprite = item.icon;
        _token.Sprite = ShopArt.TokenOf(item.itemType);
        _valueLbl.Text = FormatValueText(item);
        // Free wins over best value: an item that is both reads shop_free, and one that is neither
        // hides the tag, whatever key it holds.
        _tag.Active = item.IsFree || item.isBestValue;
        _tagLbl.SetKey(item.IsFree ? "shop_free" : "shop_best_value");
    }

    /// <summary>Hangs a short figure in the niche's upper left corner.</summary>
    protected void AddPlaque(Label figure)
    {
        figure.Wraps = false;
        var plaque = new Box(Theme.LacquerDark) { CornerRadius = 10 }.Sized(64, 32).Pin(Anchor.TopLeft, 6, -6);
        Niche.Add(plaque.With(figure.Stretch(new Insets(6, 0))));
    }
}
