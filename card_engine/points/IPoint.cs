namespace engine.zandor;

/// <summary>The point values of one mode.</summary>
public interface IPoint
{
    float first_rank { get; }
    float second_rank { get; }
    float third_rank { get; }
    float fourth_rank { get; }
    float instant_win { get; }
    float instant_loss { get; }

    /// <summary>The points of a player who still holds all his cards when the first goes out.</summary>
    float frozen { get; }

    float spades_of_two { get; }
    float clubs_of_two { get; }
    float diamonds_of_two { get; }
    float hearts_of_two { get; }

    /// <summary>The value of three consecutive pairs.</summary>
    float three_sequential_sequence { get; }

    float four_of_a_kind { get; }

    /// <summary>The value of four consecutive pairs.</summary>
    float four_sequential_sequence { get; }

    /// <summary>The penalty for each card left in a hand.</summary>
    float penalty_card { get; }
}
