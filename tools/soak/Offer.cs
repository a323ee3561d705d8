using Change = Game.GameEvents.PlayerDataChangedEvent.WhatChange;

namespace Sambrola.Tools;

/// <summary>What the screen said that taking something would do to the wallet: a figure for each currency.</summary>
/// <remarks>It is paid whole in one act, each figure once, or not at all. Once its press has ended it lapses at the
/// end of that frame, unless the press left a video or the store's sheet under way; then once none has been for
/// <see cref="Patience"/>, which covers a video that loads slowly.</remarks>
public sealed class Offer(string place, IReadOnlyList<Figure> figures)
{
    private const double Patience = 60;

    private readonly bool[] _paid = new bool[figures.Count];
    private bool _released;
    private bool _lingers;
    private double _idle;

    /// <summary>Where it was taken and what it changes, such as "VipDialog +Key", by which a run counts them.</summary>
    public string Kind { get; } =
        $"{place} {string.Join(' ', figures.Select(figure => (figure.Amount.Low < 0 ? "-" : "+") + figure.Currency))}";

    /// <summary>It holds for the whole launch, with no press to take it.</summary>
    public bool Lasts { get; init; }

    public bool IsPaid => _paid.All(paid => paid);

    public bool IsBegun => _paid.Any(paid => paid);

    /// <summary>Takes a change of the wallet as one of its figures, if one that is still due says so.</summary>
    public bool Pays(Change currency, long change)
    {
        for (var i = 0; i < figures.Count; i++)
        {
            if (!_paid[i] && figures[i].Currency == currency && figures[i].Amount.Holds(change))
                return _paid[i] = true;
        }

        return false;
    }

    /// <summary>The press that took it has ended, and either paid or left a video or the store under way.</summary>
    public void Release(bool underWay) => (_released, _lingers) = (true, underWay);

    /// <summary>Whether it can no longer be paid, at the end of a frame.</summary>
    public bool HasLapsed(bool underWay, double seconds)
    {
        if (Lasts || !_released)
            return false;

        _idle = underWay ? 0 : _idle + seconds;
        return !_lingers || _idle > Patience;
    }

    public override string ToString() => $"{place}: {string.Join(", ", figures)}";
}
