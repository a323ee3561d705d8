namespace Sambrola.Core;

// Whether saves reach the disk, told once as they begin to fail and once as they work again.
public sealed partial class DataFolder
{
    // Read once a commit scope ends, in every frame, without the lock: most frames have nothing to tell.
    private volatile bool _troubleToTell;

    /// <summary>What keeps the last commit from the disk, or null while saves reach it.</summary>
    public SaveTrouble? Trouble { get; private set; }

    /// <summary>
    /// Hears when saves begin to fail, once for each run of failures, and with null when they reach the disk again.
    /// It is told where the commit ends, inside or between frames.
    /// </summary>
    public event Action<SaveTrouble?>? TroubleChanged;

    /// <summary>Notes a change from working saves to failing ones, or back; not each failure of a run.</summary>
    private void Tell(SaveTrouble? trouble)
    {
        if ((Trouble is null) == (trouble is null))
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
