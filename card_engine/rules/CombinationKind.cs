namespace engine.zandor;

/// <summary>The shapes that a set of cards can be played in.</summary>
internal enum CombinationKind { None, Single, Pair, Triple, Foak, Sequence, DoubleSequence }
