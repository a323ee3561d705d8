/*
 * Makes two badges from one layout of crest, banner and word: Podium for first and second place,
 * Trailing for third and fourth. The constructor adds the skins, which set the word and both
 * pictures, and each factory adds its own clip. Both clips bear the name that FinishingAnimation
 * plays, so it can treat the badges alike.
 */
namespace Game.UI;

/// <summary>A finishing place: its word on a banner, under a crest. Good places shine; the others thud.</summary>
internal sealed class PlaceBadge : ClipPlayer
{
    private readonly Node _body;
    private readonly Image _crest;
    private readonly Image _banner;
    private readonly Label _word;

    /// <summary>
    /// Crest and banner have no picture until a skin is put on. Art completes both sprite names, so
    /// "first" needs crest-first and banner-first in the effects atlas.
    /// </summary>
    private PlaceBadge(params ReadOnlySpan<(SkinPair Skin, string Art)> places)
    {
        _word = new Label(Theme.Outlined(28, Color.White, Theme.LacquerDark)) { Wraps = false }.Wide(108).At(0, 4);
        _body = Add(new Node(_crest = new Image().At(0, 22), _banner = new Image().At(0, -24).With(_word)));
        foreach (var (skin, art) in places)
        {
            skin.AddTo(this, word =>
            {
                _word.Text = word(skin.TextKey);
                (_crest.Sprite, _banner.Sprite) = (EffectArt.Get($"crest-{art}"), EffectArt.Get($"banner-{art}"));
            });
        }
    }

    /// <summary>First and second place.</summary>
    public static PlaceBadge Podium()
    {
        // The crest springs up to 40 and drops back to 22, the height that the constructor gives
        // it; a change to one needs the other.
        var badge = new PlaceBadge((Skins.First, "first"), (Skins.Second, "second"));
        badge.AddAnimation(new Clip(FinishingAnimation.Animation)
            .Radiate(badge, size: 220, at: 0.15f, until: 2.4f)
            .Scale(badge._body, (0, 0), (0.22f, 1.35f, Ease.OutCubic), (0.55f, 1, Ease.OutBack))
            .Y(badge._crest, (0.2f, -8), (0.45f, 40, Ease.OutCubic), (0.95f, 22, Ease.OutBounce))
            .Scale(badge._crest, (0.2f, 0), (0.45f, 1, Ease.OutBack)));
        return badge;
    }

    /// <summary>Third and last place.</summary>
    public static PlaceBadge Trailing()
    {
        // The body lands at 0.55 seconds while already rocking, and the crest pops up just before
        // that. This clip has no Radiate, so no rays or sparks.
        var badge = new PlaceBadge((Skins.Third, "third"), (Skins.Fourth, "fourth"));
        badge.AddAnimation(new Clip(FinishingAnimation.Animation)
            .Alpha(badge._body, (0, 0), (0.12f, 1))
            .Y(badge._body, (0, 70), (0.55f, 0, Ease.OutBounce))
            .Rotation(badge._body, (0.2f, 0), (0.4f, -9), (0.65f, 5), (0.9f, -2), (1.1f, 0))
            .Y(badge._crest, (0.45f, -12), (0.85f, 22, Ease.OutBack))
            .Scale(badge._crest, (0.45f, 0), (0.75f, 1, Ease.OutCubic)));
        return badge;
    }
}
