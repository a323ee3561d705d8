namespace Qelt;

/// <summary>A waterfall: ads of one kind, in order of priority.</summary>
public interface IMultiAd<in TAd> where TAd : IAd
{
    void AddItem(TAd item);
}
