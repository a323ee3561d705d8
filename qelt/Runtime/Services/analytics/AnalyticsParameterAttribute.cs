namespace Qelt;

/// <summary>Marks a public member of a <see cref="DynamicAnalyticsEvent"/> as one of its parameters.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AnalyticsParameterAttribute(string? name = null) : Attribute
{
    /// <summary>The parameter's name, or null for the member's own.</summary>
    public string? Name { get; } = name;
}
