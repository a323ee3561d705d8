namespace engine.core;

/// <summary>A set of cards in one 64-bit word. The empty set is "nothing": an empty table, or a pass.</summary>
/// <remarks>Sets are mutable and equal only by identity: compare masks, and keep a copy of what may change.</remarks>
public sealed class CardCollection<TRank, TSuit> : ICardCollection<TRank, TSuit>
    where TRank : struct, IRank
    where TSuit : struct, ISuit
{
    /// <summary>A new empty set.</summary>
    public static CardCollection<TRank, TSuit> NULL => new();

    public ulong mask { get; private set; }
    public bool empty => mask == 0;
    public int count => BitManipulation.bit_pop_count(mask);

    public static CardCollection<TRank, TSuit> Create(ulong mask) => new() { mask = mask };

    public static CardCollection<TRank, TSuit> Create<TMask>(TMask mask) where TMask : IMask => Create(mask.mask);

    public static CardCollection<TRank, TSuit> Create<TMask>(TMask[] cards) where TMask : IMask =>
        Create(cards.Combine());

    public static CardCollection<TRank, TSuit> CreateCombination(ulong mask) => Create(mask);

    public CardCollection<TRank, TSuit> DeepCopy() => Create(mask);

    /// <summary>Whether every card of the argument is in this set.</summary>
    public bool contain<TMask>(TMask arg) where TMask : IMask => (mask | arg.mask) == mask;

    public void insert<TMask>(TMask arg) where TMask : IMask => mask |= arg.mask;

    public void insert<TMask>(TMask[] args) where TMask : IMask => mask |= args.Combine();

    public void erase<TMask>(TMask arg) where TMask : IMask => mask &= ~arg.mask;

    public void clear() => mask = 0;

    public CardCollection<TRank, TSuit> intersect<TMask>(TMask arg) where TMask : IMask => Create(mask & arg.mask);

    public CardCollection<TRank, TSuit> combine<TMask>(TMask arg) where TMask : IMask => Create(mask | arg.mask);

    /// <summary>A new set of the cards that are in exactly one of the two.</summary>
    public CardCollection<TRank, TSuit> differentiate<TMask>(TMask arg) where TMask : IMask => Create(mask ^ arg.mask);

    /// <summary>The card at a position, counted from the lowest card.</summary>
    public Card<TRank, TSuit> at(int index)
    {
        var rest = mask;
        for (; index > 0; index--)
            rest = BitManipulation.clear_lowest_bit(rest);
        return new(BitManipulation.bit_scan_forward(rest));
    }

    public ulong save() => mask;

    public void load(ulong mask) => this.mask = mask;

    public override string ToString() => this.to_string();
}
