namespace Qelt;

/// <summary>How a network's load ended.</summary>
public sealed record AdLoadResult
{
    /// <summary>The network's word in the ads configuration.</summary>
    public string? Network { get; set; }

    public bool Result { get; set; }
    public int ErrorCode { get; set; }
    public string? ErrorMessage { get; set; }
}
