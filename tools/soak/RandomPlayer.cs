namespace Sambrola.Tools;

/// <summary>A player who wants to finish matches and to try every button, and has no manners at all.</summary>
/// <remarks>Each act looks at the screen afresh and is short, so that any mischief can fall between any two.</remarks>
public sealed partial class RandomPlayer
{
    private const int DiaryLength = 40;

    private readonly HeadlessGame _game;
    private readonly Coverage _coverage;
    private readonly Referee _referee;
    private readonly RandomSource _dice;
    private readonly Queue<string> _diary = [];
    private Mood _mood;
    private double _moodEnds;

    public RandomPlayer(HeadlessGame game, int seed, Coverage coverage)
    {
        (_game, _coverage) = (game, coverage);
        _referee = new Referee(game, coverage);
        _dice = new RandomSource((ulong)seed).Fork();
    }

    private enum Mood { Playing, Browsing, Frantic }

    /// <summary>The game time played so far.</summary>
    public double Seconds => _referee.Seconds;

    /// <summary>What he did last.</summary>
    public string Diary => string.Join('\n', _diary);

    private Stage Stage => _game.Stage;

    /// <summary>Does one small thing, and lets some frames pass.</summary>
    public void Act()
    {
        if (Seconds >= _moodEnds)
            ChangeMood();

        if (Chance(_mood == Mood.Frantic ? 0.03f : 0.012f))
            Disturb();
        else if (Chance(_mood switch { Mood.Playing => 0.04f, Mood.Browsing => 0.15f, _ => 0.5f }))
            Fidget();
        else if (_game.Overlay is { } overlay)
            Answer(overlay);
        else if (_mood == Mood.Playing || (Config.DemoPlay && Chance(0.95f)))
            Play();
        else
            Browse();

        // Half of the pauses are shorter than a dialog's fade.
        _game.Step(_mood == Mood.Frantic || Chance(0.5f) ? _dice.Range(1, 6) : _dice.Range(6, 24));
    }

    private void ChangeMood()
    {
        var wasPlaying = _mood == Mood.Playing;
        if (Seconds > 0 && Chance(0.7f))
            WalkHome();

        _mood = !wasPlaying && Chance(0.6f) ? Mood.Playing : Chance(0.6f) ? Mood.Browsing : Mood.Frantic;
        _moodEnds = Seconds + _mood switch
        {
            Mood.Playing => _dice.Range(90, 360),
            Mood.Browsing => _dice.Range(20, 120),
            _ => _dice.Range(5, 40),
        };
        Note("moods", _mood.ToString());
    }

    private bool Chance(float probability) => _dice.Range(0f, 1f) < probability;

    private void Note(string group, string deed, object? detail = null)
    {
        _coverage.Count(group, deed);
        _diary.Enqueue($"  {Seconds,8:0.00} s  on {Dialog.TopMost?.Name}: {deed} {detail}");
        if (_diary.Count > DiaryLength)
            _diary.Dequeue();
    }
}
