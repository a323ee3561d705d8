namespace Qelt.Internal;

/// <summary>A capper of so many seconds. With an interval of 0 or less, only a lock holds it.</summary>
public sealed class Capper(float interval) : ICapper
{
    private bool _capped;
    private bool _locked;

    public bool IsCapped => _capped || _locked;

    /// <summary>A second cap does not prolong the first.</summary>
    public void Cap()
    {
        _capped = true;
        Utils.NoAwait(async () =>
        {
            await Utils.Delay(interval);
            _capped = false;
        });
    }

    public void Lock() => _locked = true;

    public void Unlock() => _locked = false;
}
