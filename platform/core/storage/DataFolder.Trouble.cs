namespace Sambrola.Core;

// Whether saves reach the disk: told as they begin to fail, as each new act fails to join them, and as they work again.
public sealed partial class DataFolder
{
    // Read once a commit scope ends, in every frame, without the lock: most frames have nothing to tell.
    private volatile bool _troubleToTell;

    /// <summary>What keeps the last commit from the disk, or null while saves reach it.</summary>
    /// <remarks>While it is there, changes are held: the disk has none of them.</remarks>
    public SaveTrouble? Trouble { get; private set; }

    /// <summary>
    /// Hears when saves begin to fail, again whenever a commit with changes of its own fails too, and with null once
    /// all that was held is on the disk. The retries of held changes alone tell nothing new.
    /// It is told where the commit ends, inside or between frames, once for all the failures in between.
    /// </summary>
    public event Action<SaveTrouble?>? TroubleChanged;

    /// <summary>Notes a change from working saves to failing ones, or back, and each new act that fails.</summary>
    /// <param name="anew">Whether the commit that failed brought changes of its own, rather than only retried.</param>
    private void Tell(SaveTrouble? trouble, bool anew = false)
    {
        if ((Trouble is null) == (trouble is null) && !(anew && trouble is not null))
            return;

        Trouble = trouble;
        _troubleToTell = true;
        if (trouble is null)
            Log.Info("Saves reach the disk again.");
    }

    /// <summary>Tells the listeners of a change noted, outside the lock, since they may well save.</summary>
    private void TellTrouble()
    {
        if (!_troubleToTell)
            return;

        SaveTrouble? trouble;
        lock (_gate)
        {
            if (!_troubleToTell || _depth > 0)
                return;
            (_troubleToTell, trouble) = (false, Trouble);
        }

        Log.Guard(() => TroubleChanged?.Invoke(trouble));
    }
}
