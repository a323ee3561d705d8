namespace Game;

/// <summary>What the player has of one card style.</summary>
public sealed class CardStyleSaveData
{
    public int styleIndex { get; set; }
    public bool owned { get; set; }
    public int shard { get; set; }

    /// <summary>The deals that a trial still covers.</summary>
    public int tryTime { get; set; }

    /// <summary>Collects a shard; enough of them make the style owned. The caller saves.</summary>
    public void AddShard()
    {
        if (!owned)
            owned = ++shard > Constant.CARD_STYLE_MAX_SHARD;
    }
}
