namespace Script.QeltServices.Tracking;

/// <summary>The kind of an ad. A banner has no word: it serves only to count clicks.</summary>
public enum AdFormatKeys { Interstitial, Rewarded, Banner }
