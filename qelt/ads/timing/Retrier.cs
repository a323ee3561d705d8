namespace Qelt.Internal;

/// <summary>The terms of a growing wait between attempts, in seconds.</summary>
public sealed record Retrier(float BaseDelay, float Multiplier, float Limit);
