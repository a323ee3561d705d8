using System.Text.Json.Serialization;
using static Game.GameEvents.PlayerDataChangedEvent;

namespace Game;

/// <summary>The nickname, the wallet and the card styles. Setting a value saves it, and then tells the bus.</summary>
public sealed class PlayerData : Savable
{
    private List<PlayerDataChangedEvent>? _heldEvents;

    public string? NickName
    {
        get;
        set
        {
            field = value;
            Commit(WhatChange.NickName, 0);
        }
    }

    public long Coin { get; set => SetAmount(ref field, value, WhatChange.Coin); }
    public long Chip { get; set => SetAmount(ref field, value, WhatChange.Chip); }
    public long Key { get; set => SetAmount(ref field, value, WhatChange.Key); }

    /// <summary>One record for each card style, in the shop's order. Whoever changes one saves.</summary>
    [JsonInclude]
    public List<CardStyleSaveData> CardStyles { get; private set; } = [];

    /// <summary>How many gains and losses of matches the wallet has taken. See <see cref="OwedChips"/>.</summary>
    [JsonInclude]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public long MatchPayments { get; private set; }

    /// <summary>What the table calls the user, who has no nickname in his first match.</summary>
    [JsonIgnore]
    public string DisplayName => string.IsNullOrEmpty(NickName) ? Constant.DEFAULT_NICK_NAME : NickName;

    [JsonIgnore]
    public string CoinFormatted => Money.Format(Coin);

    [JsonIgnore]
    public string ChipFormatted => Money.Format(Chip);

    [JsonIgnore]
    public string KeyFormatted => Money.Format(Key);

    /// <summary>Makes changes that belong together, such as a payment and its goods: all are saved, or none.</summary>
    /// <remarks>The bus hears of them once all are made, so that no listener sees the payment without the goods.</remarks>
    public void InOneWrite(Action changes)
    {
        var events = _heldEvents = [];
        Database.InOneCommit(() =>
        {
            try
            {
                changes();
            }
            finally
            {
                _heldEvents = null;
            }

            Save();
        });
        events.ForEach(ev => Publish(ev));
    }

    /// <summary>Takes a gain or a loss of a match, and counts it in the same write.</summary>
    public void PayMatchChips(long added)
    {
        if (added != 0)
            MatchPayments++;
        Chip += added;
    }

    public CardStyleSaveData? GetOneAvailableToBuyCardStyle() => CardStyles.Find(style => !style.owned);

    public CardStyleSaveData? FindCardStyle(int cardStyleIndex) => CardStyles.ElementAtOrDefault(cardStyleIndex);

    public void SetCardStyleOwnership(int cardStyleIndex)
    {
        if (FindCardStyle(cardStyleIndex) is not { } style)
            return;

        style.owned = true;
        Save();
    }

    protected override void Repair()
    {
        if (CardStyles.Exists(style => style is null))
            CardStyles.Clear();

        foreach (var (position, style) in CardStyles.Index())
        {
            if (style.styleIndex < 0 || style.styleIndex >= Constant.ATLAS_FRONT_CARD_STYLES.Length)
                style.styleIndex = position;
        }
    }

    private void SetAmount(ref long amount, long value, WhatChange what)
    {
        var change = amount - value;
        amount = Math.Max(value, 0);
        Commit(what, change);
    }

    private void Commit(WhatChange what, long change)
    {
        var ev = new PlayerDataChangedEvent(what, change);
        if (_heldEvents is not null)
        {
            _heldEvents.Add(ev);
            return;
        }

        Save();
        Publish(ev);
    }
}
