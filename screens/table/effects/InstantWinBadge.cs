/*
 * Serves all the instant wins with one set of nodes and one clip; the skins change only the hand's
 * name, the caption and the fanned cards. FinishingAnimation starts the clip first and sets the
 * skin after it.
 */
namespace Game.UI;

/// <summary>A win at the deal: the hand's name on a royal banner, with a taste of its cards fanned out above.</summary>
internal sealed class InstantWinBadge : ClipPlayer
{
    public InstantWinBadge()
    {
        var cards = new CardFan(cardWidth: 42, radius: 130, degreesApart: 9.5f).At(0, 24);
        var name = new Label(Theme.Outlined(25, Color.Hex(0xFFE9A8), Color.Hex(0x28094C))) { Wraps = false };
        var caption = new Label(new TextStyle(Fonts.Display, 18, Theme.LacquerDark)) { Wraps = false };
        var plaque = new Image(EffectArt.Get("plaque")).At(0, -41).With(caption.Wide(98));
        var banner = new Image(EffectArt.Get("banner-instant")).At(0, -18).With(name.Wide(162).At(0, 4));
        var body = Add(new Node(cards, banner, plaque));

        foreach (var (skin, faces) in Skins.InstantWins.Values)
        {
            skin.AddTo(this, word =>
            {
                (name.Text, caption.Text) = (word(skin.TextKey), word("badge_instant_win"));
                // Show builds new cards and lays them out at the fan's present Spread, so dressing
                // the badge while the clip runs doesn't upset the opening of the fan.
                cards.Show(faces);
            });
        }

        // The body slams down to 0.88 at 0.25 seconds, the moment at which the rays and sparks
        // break out; the fan and then the plaque follow.
        AddAnimation(new Clip(FinishingAnimation.Animation)
            .Radiate(this, size: 280, at: 0.25f, until: 3)
            .Alpha(body, (0, 0), (0.15f, 1))
            .Scale(body, (0, 2.6f), (0.25f, 0.88f, Ease.InQuad), (0.55f, 1, Ease.OutBack))
            .Scale(cards, (0.25f, 0), (0.5f, 1, Ease.OutBack))
            .Track(spread => cards.Spread = spread, (0.4f, 0), (0.9f, 1, Ease.OutBack))
            .Scale(plaque, (0.7f, 0), (1, 1, Ease.OutBack)));
    }
}
