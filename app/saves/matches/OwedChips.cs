namespace Game;

/// <summary>The chips that a saved position had awarded the user, and the table had yet to pay.</summary>
/// <remarks>
/// The wallet is in another file, and the process may die between any two writes. So the payments are numbered, and
/// the wallet counts them in the write that changes it: that count tells which of these are still due.
/// </remarks>
public sealed class OwedChips
{
    /// <summary>The wallet's <see cref="PlayerData.MatchPayments"/> before the first of these.</summary>
    public long paidBefore { get; set; }

    /// <summary>The gains and losses, in the order in which they are paid.</summary>
    public long[] amounts { get; set; } = [];

    /// <summary>Pays those that the wallet has not had yet.</summary>
    public void PayInto(PlayerData wallet)
    {
        for (var next = wallet.MatchPayments - paidBefore; next >= 0 && next < amounts.Length; next++)
            wallet.PayMatchChips(amounts[next]);
    }
}
