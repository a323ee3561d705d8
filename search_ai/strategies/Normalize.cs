namespace mcts.backpropagation;

/// <summary>Turns a lead in points into a score.</summary>
public delegate float Normalize(float value);
