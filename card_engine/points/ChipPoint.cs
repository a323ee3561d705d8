namespace engine.zandor;

/// <summary>The table of a mode played for chips, in bets. The two differ in the price of twos and bombs.</summary>
public abstract class ChipPoint(float bombScale) : IPoint
{
    private static readonly ScorePoint Score = new();

    public float first_rank => 2;
    public float second_rank => 1;
    public float third_rank => -1;
    public float fourth_rank => -2;
    public float instant_win => 3;
    public float instant_loss => -1;
    public float frozen => -4;
    public float spades_of_two => Score.spades_of_two * bombScale;
    public float clubs_of_two => Score.clubs_of_two * bombScale;
    public float diamonds_of_two => Score.diamonds_of_two * bombScale;
    public float hearts_of_two => Score.hearts_of_two * bombScale;
    public float three_sequential_sequence => Score.three_sequential_sequence * bombScale;
    public float four_of_a_kind => Score.four_of_a_kind * bombScale;
    public float four_sequential_sequence => Score.four_sequential_sequence * bombScale;
    public float penalty_card => 1;
}

/// <summary>The Casino table: twos and bombs cost half of what they do in the Score mode.</summary>
public sealed class CasinoPoint() : ChipPoint(bombScale: 0.5f);

/// <summary>The Count-card table: twos and bombs cost what they do in the Score mode.</summary>
public sealed class CountCardPoint() : ChipPoint(bombScale: 1);
