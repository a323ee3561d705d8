namespace engine.core;

/// <summary>A suit, as generic card code sees it. Its mask is the thirteen cards of the suit.</summary>
public interface ISuit : IMask
{
    int index { get; }
    string description { get; }

    /// <summary>Gives a default suit its value.</summary>
    void onLoad(int index);
}
