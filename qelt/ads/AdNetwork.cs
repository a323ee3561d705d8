namespace Qelt;

/// <summary>The networks that an ad can come from.</summary>
public enum AdNetwork { AdMob, FacebookAds, IronSource, UnityAds, Null }
