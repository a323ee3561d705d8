namespace engine.core;

/// <summary>A rank, as generic card code sees it. Its mask is the four cards of the rank.</summary>
public interface IRank : IMask
{
    int index { get; }
    string description { get; }

    /// <summary>Gives a default rank its value.</summary>
    void onLoad(int index);
}
