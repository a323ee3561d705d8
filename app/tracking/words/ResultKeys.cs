namespace Script.QeltServices.Tracking.ResultKeys;

/// <summary>How a store purchase ended.</summary>
public enum IAP { BuyDone, BuyCancel, BuyError }

/// <summary>How a match began or ended.</summary>
public enum Play { Start, Win, Lose, Quit }

/// <summary>The answer to the request for a rating.</summary>
public enum Rating { Remind, Rate, Decline }

/// <summary>How an item was obtained.</summary>
public enum Item { BuyDone, Rewarded }

/// <summary>How a change of chips, coins or keys went.</summary>
public enum SoftCurrency { Done, Error }

/// <summary>What became of a reward.</summary>
public enum Reward { Claimed }

/// <summary>How far the showing of an ad came.</summary>
public enum AdResult { Start, NotLoaded, NoInternet, Done, Cancel, NotInitialized, Error }
