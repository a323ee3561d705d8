namespace Qelt;

/// <summary>Names a service interface.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ServiceAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
