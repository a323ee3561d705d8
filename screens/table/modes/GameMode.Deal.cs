namespace Game.UI;

// A deal is one act from the moment its cards are dealt until its position is saved: its match count, a trial's turn
// and, where it is an instant win, the whole end of the match. The animation takes seconds, and whatever else saves
// meanwhile (the settings, the loss of the focus) would commit part of it, so every commit waits until it is saved,
// or until the table is left, which keeps the count and the turn without the position.
public abstract partial class GameMode
{
    // Far beyond the slowest deal: a hold that outlived it would stop every save.
    private static readonly TimeSpan LongestDeal = TimeSpan.FromSeconds(15);

    private IDisposable? _dealHold;
    private DateTimeOffset _dealtAt;

    // A series resumed between two matches deals without counting a match.
    private bool _countsNextDeal;

    /// <summary>Whether a deal has begun whose position is not saved yet.</summary>
    public bool IsDealing => _dealHold is not null;

    /// <summary>Counts the match that is being dealt, and takes a turn from a trial. The table calls it as it deals.</summary>
    public void BeginDeal()
    {
        EndDeal();
        var data = DataFolder.Current;
        _dealtAt = data.Clock.GetUtcNow();
        _dealHold = data.HoldWhile(() => IsDealing && data.Clock.GetUtcNow() - _dealtAt < LongestDeal);
        if (_countsNextDeal)
            CountMatch();
        _countsNextDeal = false;
        TryCard.CheckTryCardExpired();
    }

    /// <summary>Has the deal that comes next count as a match.</summary>
    private void CountNextDeal() => _countsNextDeal = true;

    /// <summary>Ends the visit during the deal: its count and its trial's turn stay, and its position is not kept.</summary>
    private void LeaveDeal()
    {
        if (!IsDealing)
            return;

        Database.GamePlayData.Save();
        EndDeal();
    }

    private void EndDeal()
    {
        var hold = _dealHold;
        _dealHold = null;
        hold?.Dispose();
    }
}
