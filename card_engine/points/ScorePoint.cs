namespace engine.zandor;

/// <summary>The Score mode's table: whole numbers only, since they add up to a running total.</summary>
public class ScorePoint : IPoint
{
    public float first_rank => 3;
    public float second_rank => 2;
    public float third_rank => 1;
    public float fourth_rank => 0;
    public float instant_win => 6;
    public float instant_loss => 0;
    public float frozen => -6;
    public float spades_of_two => 1;
    public float clubs_of_two => 2;
    public float diamonds_of_two => 3;
    public float hearts_of_two => 4;
    public float three_sequential_sequence => 4;
    public float four_of_a_kind => 7;
    public float four_sequential_sequence => 11;
    public float penalty_card => 1;
}
