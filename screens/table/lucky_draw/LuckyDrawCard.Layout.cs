/*
 * Builds the card's picture and its two effects. Front and back fill the same area, and ShowFace
 * decides which is seen; the halo and rays lie outside that switch. FaceOf picks the face by
 * weight: 2 gives royal, 10 and 53 gold, 80 and 100 red, 250 and 295 plain.
 */
namespace Game.UI;

public sealed partial class LuckyDrawCard
{
    private readonly Sprite _chipIcon = Theme.Art["chips-2"];
    private readonly Sprite _keyIcon = Theme.Art["keys-0"];
    private readonly Image _frontCardImg = new();
    private readonly Image _backCardImg = new();
    private readonly Image _iconImg = new();
    private readonly Label _amountLbl = new(Theme.Amount with { Size = 32, Color = Theme.Title.Color });
    private readonly Image _halo = new(RewardArt.Get("draw-halo")) { Alpha = 0 };
    private readonly Image _rays = new("rays");

    public LuckyDrawCard() => this.Sized(114, 160).With(
        _rays.Sized(250).Hidden(),
        _halo,
        _backCardImg.Stretch(),
        _frontCardImg.Stretch().With(_iconImg.Wide(116).At(0, 22), _amountLbl.At(0, -48)));

    /// <summary>Lets a light pulse around the card, or puts it out.</summary>
    public void Beckon(bool beckons)
    {
        // The pulse repeats without end, so it must be killed here, and the alpha reset, or the
        // halo would stay at whatever strength it had reached.
        _halo.KillTweens();
        _halo.Alpha = 0;
        if (beckons)
            _halo.FadeTo(1, 0.6f).From(0.25f).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, yoyo: true);
    }

    /// <summary>Marks the card as won: it swells, and rays open behind it.</summary>
    public void Celebrate()
    {
        // Stays on until SetNewData puts the rays out for the next prize.
        _rays.Active = true;
        _rays.ScaleTo(1, 0.5f).From(0.3f).SetEase(Ease.OutBack);
        _rays.Rotate(-90, 3).From(0);
        // Scales the front picture and not the card, whose own width belongs to Flip. It jumps to
        // 1.3 and bounces back to full size.
        _frontCardImg.ScaleTo(1, 0.6f).From(1.3f).SetEase(Ease.OutBounce);
    }

    /// <summary>The rarer the prize, the richer the card.</summary>
    private static Sprite FaceOf(LuckyDrawData prize) => RewardArt.Get(prize.dropRatio switch
    {
        < 10 => "draw-card-royal",
        < 60 => "draw-card-gold",
        < 200 => "draw-card-red",
        _ => "draw-card-plain",
    });
}
