namespace Cocos2dxImport;

/// <summary>The progress that the earlier edition kept. A missing key leaves 0 or false.</summary>
public sealed record SavedData(
    long coin,
    long chip,
    long key,
    bool cardAncientClaimed,
    bool cardPirateClaimed,
    int scoreModeNo,
    int casinoModeNo,
    int countCardModeNo,
    int watchAdTime,
    int purchaseTime);
