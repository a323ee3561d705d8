namespace Game;

/// <summary>The keys, salts, tokens and outward addresses of this build.</summary>
public static class BuildSettings
{
    /// <summary>Scrambles every save file; changing it makes the existing ones unreadable.</summary>
    /// <remarks>Keep it below 0x400, so that scrambled surrogate pairs stay valid in UTF-8.</remarks>
    public const int SaveScrambleKey = 0x1B5;

    /// <summary>The salt of <see cref="EncryptStream"/>'s key: 32 ASCII characters.</summary>
    public const string EncryptStreamSalt = "q7Lm2Vx9Tc4Rb8Zk1Wn6Hd3Fs5Jy0GpA";

    /// <summary>What the earlier edition put before its save data for the digest: 12 ASCII characters.</summary>
    public const string EarlierEditionSalt = "sB7kq2Xw9LmT";

    /// <summary>The app's token with the attribution service: 12 characters.</summary>
    public const string AttributionToken = "x4n8c2v6k0q3";

    /// <summary>The taps on the home screen's lower left corner that open the cheat console.</summary>
    public const int CheatTapCount = 15;

    public const string StoreListingUrl = "https://store.example.com/apps/com.varomet.android.sambrola";
    public const string PromotedAppUrl = "https://store.example.com/apps/com.varomet.murrowick";
    public const string FanPageUrl = "https://example.com/sambrola/community";
    public const string TermsOfUseUrl = "https://example.com/sambrola/terms";
    public const string PrivacyPolicyUrl = "https://example.com/sambrola/privacy";
    public const string FeedbackMailAddress = "feedback@example.com";

    /// <summary>The version that the build gave the assemblies, such as "1.0.0".</summary>
    public static string VersionName => typeof(BuildSettings).Assembly.GetName().Version?.ToString(3) ?? "";
}
