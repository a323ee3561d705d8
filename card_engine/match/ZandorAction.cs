namespace engine.zandor;

/// <summary>One turn's action: its own copy of the cards played, or no cards for a pass.</summary>
public readonly struct ZandorAction(CardCollection collection)
{
    private readonly CardCollection? _collection = collection.DeepCopy();

    public enum Type { PLAY = 0, PASS = 1 }

    /// <summary>No action yet. It is never played.</summary>
    public static ZandorAction NULL => default;

    public bool IsNull => _collection is null;
    public CardCollection collection => _collection ?? CardCollection.NULL;
    public Type type => hash == 0 ? Type.PASS : Type.PLAY;

    /// <summary>The mask of the cards: equal for equal actions, and 0 for a pass.</summary>
    public ulong hash => _collection?.mask ?? 0;

    public static ZandorAction createPassAction() => new(CardCollection.NULL);

    public static ZandorAction createPlayAction(CardCollection set) => new(set);

    public ZandorAction DeepCopy() => IsNull ? NULL : new(collection);
}
