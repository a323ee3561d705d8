/*
 * Loads the front atlas and back sprite of each shop style once, in the constructor, and then
 * serves pictures by the style numbers in the settings. Those numbers are read on each call, so a
 * picture handed out earlier stays as it was until its holder asks again, as Dealer does when the
 * back changes. On creation it also brings the player's list of styles into line with the shop's,
 * then registers itself as the service through which others find it.
 */
namespace Game.UI;

/// <summary>The one source of card pictures, in the styles that the settings name. It outlives the scenes.</summary>
public sealed class CardStylesManager : Node
{
    private const int FreeStyles = 2;

    /// <summary>The faces' sprite names by card index; in them the suits count down from 4, for spades.</summary>
    private static readonly string[] FaceNames =
    [
        .. from index in Enumerable.Range(0, 52)
           let card = new Card<Rank, Suit>(index)
           select $"{card.rank.description}-{4 - card.suit.index}",
    ];

    private readonly IReadOnlyList<ShopItem> _cardStyleShopItems = ShopItems.CardStyles;
    private readonly Atlas[] _frontCardStylesAtlas;
    private readonly Sprite?[] _backCardStylesSprites;

    public CardStylesManager()
    {
        // Both arrays keep the shop list's order, and the getters use the settings' style number
        // as a position in them, so an item's cardStyleIndex has to equal its place in the list.
        var styles = _cardStyleShopItems.Select(item => item.cardStyleIndex).ToArray();
        _frontCardStylesAtlas = Array.ConvertAll(styles, Constant.LoadFrontCardsAtlas);
        _backCardStylesSprites = Array.ConvertAll(styles, Constant.LoadBackCardsSprite);
    }

    public Sprite? GetFrontSprite(Card<Rank, Suit> card) =>
        _frontCardStylesAtlas[Database.SettingSaveData.FrontCardStyleIndex].GetSprite(FaceNames[card.index]);

    public List<Sprite?> GetFrontSprites(List<Card<Rank, Suit>> cards) => cards.ConvertAll(GetFrontSprite);

    public Sprite?[] GetFrontSprites(Card<Rank, Suit>[] cards) => Array.ConvertAll(cards, GetFrontSprite);

    public Sprite? GetBackSprite() => _backCardStylesSprites[Database.SettingSaveData.BackCardStyleIndex];

    public ShopItem GetShopItemData(int index) => _cardStyleShopItems[index];

    protected override void OnCreate()
    {
        var player = Database.PlayerData;
        // Only the counts are compared, so a list of the right length is kept with its ownership
        // untouched.
        if (player.CardStyles.Count != _cardStyleShopItems.Count)
            ListStyles(player);
        this.RegisterService();
    }

    private void ListStyles(PlayerData player)
    {
        player.CardStyles.Clear();
        foreach (var item in _cardStyleShopItems)
            player.CardStyles.Add(new CardStyleSaveData { styleIndex = item.cardStyleIndex });
        for (var style = 0; style < FreeStyles; style++)
            player.SetCardStyleOwnership(style);
    }
}
