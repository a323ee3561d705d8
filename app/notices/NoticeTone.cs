namespace Game;

/// <summary>What a notice's badge says at a glance.</summary>
public enum NoticeTone
{
    /// <summary>Something is wrong and still is: red.</summary>
    Trouble,

    /// <summary>Something is right again: jade.</summary>
    Good,

    /// <summary>Something happened that the player should know of: amber.</summary>
    Info,
}
