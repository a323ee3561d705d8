namespace Game;

/// <summary>The suits, by the number that each has in the name of a face.</summary>
internal enum FaceSuit { Hearts = 1, Diamonds, Clubs, Spades }
