/*
 * Lays out a card style's tile: three fanned cards in the niche, with the controls beneath. The
 * controls form two sets, one for a style still to be earned and one for an owned style. They take
 * up the same space, so Refresh must show only one set at a time.
 */
namespace Script.Shop;

public sealed partial class ShopPageCardStyleEntry
{
    private readonly Image[] _backCards = [FannedCard(-58, -4, 13), FannedCard(58, -4, -13)];
    private readonly Image _frontCard = FannedCard(0, 4, 0).Scaled(1.18f);
    private readonly ProgressBar _shardBar;
    private readonly TextButton _watchAdsBtn;
    private readonly TextButton _buyBtn;
    private readonly Button claimedBtn;
    private readonly Label _ownedNote;

    public ShopPageCardStyleEntry() : base(width: 296)
    {
        Niche.AddRange([.. _backCards, _frontCard]);
        _shardBar = Add(new ProgressBar().Sized(Width - 84, 24).At(16, -56).With(
            new Image("star").Sized(36).CenterOn(Anchor.Left, -18, 2)));
        // From ButtonY at -168, the video button lands at -106 and the coin button at -170.
        _watchAdsBtn = AddButton(new TextButton(Theme.Video), ButtonY + 62).High(Theme.Target);
        _buyBtn = AddButton(new TextButton(Theme.Primary, icon: "coin"), ButtonY - 2).High(Theme.Target);

        var owned = new Row(new Image("checkbox-on"), new LocalizeText("shop_owned", Theme.Heading)) { Gap = 8 };
        // A button in looks only: it takes no clicks, and keeps its colours although it is
        // disabled.
        claimedBtn = AddButton(new Button(owned) { GreysWhenDisabled = false, Interactable = false }, -92);
        _ownedNote = Add(new LocalizeText("shop_owned_note", Theme.Small).Sized(Width - 64, 64).At(0, -160));
    }

    private static Image FannedCard(float x, float y, float degrees) => new Image().High(144).At(x, y).Rotated(degrees);
}
