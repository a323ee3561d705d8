namespace Script.QeltServices;

/// <summary>The standard strip, or the medium rectangle.</summary>
public enum BannerType { Normal, Rectangle }
