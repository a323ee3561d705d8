namespace Qelt;

/// <summary>The shapes that an ad can take.</summary>
public enum AdFormat { Banner, Rectangle, AppOpen, Interstitial, RewardedInterstitial, Rewarded, Null }
