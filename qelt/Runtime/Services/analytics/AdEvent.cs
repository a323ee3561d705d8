namespace Qelt;

/// <summary>Reports how the show of a full-screen ad ended.</summary>
public sealed record AdEvent(AdFormat Format, AdResult Result) : IAnalyticsEvent
{
    public string EventName => AnalyticsUtils.MakeLibraryEvent("ad");

    public Dictionary<string, object?> Parameters => new()
    {
        ["format"] = AnalyticsUtils.ParseAdFormat(Format),
        ["result"] = AnalyticsUtils.ParseAdResult(Result),
    };
}
