namespace Sambrola.Services;

/// <summary>One show of a full-screen ad. It can be closed at any time; a reward takes a countdown.</summary>
public sealed class FullScreenShow(string network, bool rewarded, Action clicked, Action<bool> closed)
{
    public const double RewardSeconds = 5;

    private readonly double _startedAt = GameTime.Current.UnscaledNow;
    private bool _isOver;

    internal event Action? Closed;

    public string Network => network;
    public bool IsRewarded => rewarded;
    public bool HasEarnedReward => rewarded && GameTime.Reached(Elapsed, RewardSeconds);
    public double SecondsLeft => Math.Max(0, RewardSeconds - Elapsed);

    private double Elapsed => GameTime.Current.UnscaledNow - _startedAt;

    /// <summary>Reports the click, and opens nothing.</summary>
    public void Click() => clicked();

    public void Close()
    {
        if (_isOver)
            return;

        _isOver = true;
        Closed?.Invoke();
        closed(HasEarnedReward);
    }
}
