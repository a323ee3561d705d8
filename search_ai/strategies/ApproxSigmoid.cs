namespace mcts.normalizer;

/// <summary>A cheap S-curve from all numbers into the range from 0 to 1.</summary>
public static class ApproxSigmoid
{
    public static float normalize(float value) => (value / (Math.Abs(value) + 1) + 1) * 0.5f;
}
