namespace Script.Shop;

public abstract partial class ShopPageEntry
{
    /// <summary>The height, from the tile's centre, of its lowest button.</summary>
    protected const float ButtonY = -168;

    private readonly LocalizeText _title;
    private readonly ParticleSystem particle;

    /// <summary>A tile with a name and a lit niche; each kind adds its goods and its buttons.</summary>
    /// <remarks>It pops in flat, as one picture.</remarks>
    protected ShopPageEntry(float width)
    {
        FlattensWhenScaled = true;
        this.Sized(width, 448).With(
            new Image(ShopArt.Atlas["offer"]).Stretch(),
            _title = new LocalizeText("", Theme.Title with { Size = 24 }) { Wraps = false }
                .Sized(width - 48, 40).At(0, 190),
            Niche = new Image(ShopArt.Atlas["niche"]) { Fit = ImageFit.Stretch }.Sized(width - 32, 196).At(0, 64).With(
                new Image("glow") { Alpha = 0.7f }.Sized(192)),
            particle = new Glitter(rate: 2.5f, size: 30).Sized(width - 72, 150).At(0, 68));
    }

    /// <summary>Where the goods stand.</summary>
    protected Image Niche { get; }

    /// <summary>Adds a button across the tile.</summary>
    protected T AddButton<T>(T button, float y = ButtonY) where T : Button =>
        Add(button.Sized(Width - 44, 64).At(0, y));

    private void ShowItem()
    {
        _title.SetKey(data.nameKey);
        Niche.Color = ShopArt.LightOf(data);
    }

    // Each tile takes a little longer than its left neighbour, which sends a ripple along the page.
    private void PopIn()
    {
        this.KillTweens();
        this.ScaleTo(1, 0.2f + 0.06f * SiblingIndex).From(0.86f).SetEase(Ease.OutBack);
    }
}
