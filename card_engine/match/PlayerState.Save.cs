/*
 * Turns a player into a plain record for a saved match and back again. Save and Load mirror each
 * other field by field, so a field added to one has to be added to the other and to SaveData as
 * well; the hand travels as its mask alone.
 */
namespace engine.zandor;

public sealed partial class PlayerState
{
    /// <summary>
    /// Load overwrites the empty hand that is passed on here.
    /// </summary>
    public PlayerState(SaveData data) : this(CardCollection.NULL) => Load(data);

    public SaveData Save() => new()
    {
        collectionMask = Collection.save(),
        passed = Passed,
        passedBomb = PassedBomb,
        ranking = Ranking,
        instantWin = InstantWin,
        shouldCompensate = ShouldCompensate,
        point = Point,
    };

    public void Load(SaveData data)
    {
        Collection = CardCollection.Create(data.collectionMask);
        Passed = data.passed;
        PassedBomb = data.passedBomb;
        Ranking = data.ranking;
        InstantWin = data.instantWin;
        ShouldCompensate = data.shouldCompensate;
        Point = data.point;
    }

    /// <summary>A player in a saved match. The fields' names and order are the file format.</summary>
    public sealed class SaveData
    {
        public ulong collectionMask;
        public bool passed;
        public bool passedBomb;
        public PlayerRanking ranking;
        public InstantWin instantWin;
        public bool shouldCompensate;
        public float point;
    }
}
