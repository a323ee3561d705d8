/*
 * Swaps one card between two faces, the key cost and the jackpot cost, through the base card's
 * Say.
 */
using static Game.GameEvents.PlayerDataChangedEvent;

namespace Script.Spinner;

/// <summary>Says what the next spin costs, above the player's keys and chips.</summary>
public sealed class SpinnerCostPanel : SpinnerCard
{
    private const string KeySpin = "spinner_cost";
    private const string JackpotSpin = "spinner_jackpot_cost";

    public SpinnerCostPanel() : base(KeySpin, Theme.Art["key"]) =>
        AddRange(new ResourceStat(WhatChange.Key, 200), new ResourceStat(WhatChange.Chip, 200));

    public void Show(bool isJackpot)
    {
        // Say adds "_text" for the words below the heading, so each of these keys needs a partner,
        // such as spinner_cost_text.
        Say(isJackpot ? JackpotSpin : KeySpin, Theme.Art[isJackpot ? "chips-5" : "key"]);
        Active = true;
    }
}
