namespace Qelt;

/// <summary>An event whose parameters are its members marked with <see cref="AnalyticsParameterAttribute"/>.</summary>
public abstract class DynamicAnalyticsEvent : IAnalyticsEvent
{
    public abstract string EventName { get; }

    public Dictionary<string, object?> Parameters => AnalyticsUtils.ParseParameter(this);
}
