namespace mcts;

/// <summary>The upper confidence bound of one child, r / n + √(c ln N / n), split by what changes when.</summary>
/// <remarks>Which steps are single and which double precision decides ties, and so which move is played.</remarks>
internal readonly struct Confidence
{
    private readonly double _reciprocal;
    private readonly double _mean;

    public Confidence(float reward, int visits)
    {
        var reciprocal = 1f / visits;
        _reciprocal = reciprocal;
        _mean = reciprocal * reward;
    }

    /// <summary>The factor c ln N, which all children of one parent share.</summary>
    public static double Urgency(int parentVisits, float c) => Math.Log(parentVisits) * c;

    public float Bound(double urgency) => (float)(Math.Sqrt(urgency * _reciprocal) + _mean);
}
