using static Game.GameEvents.PlayerDataChangedEvent;

namespace Game.UI;

/// <summary>The whole wallet in a row: chips, coins and keys.</summary>
public sealed class WalletBar() : Row(
    new ResourceStat(WhatChange.Chip, width: 200),
    new ResourceStat(WhatChange.Coin),
    new ResourceStat(WhatChange.Key, width: 144));
