namespace Game.UI;

public abstract partial class Gambler
{
    /// <summary>How long a move should seem to take, in milliseconds.</summary>
    public int AI_WaitingDuration { get; private set; } = Constant.DEFAULT_AI_WAITING_DURATION;

    /// <summary>How long the search may run, in milliseconds.</summary>
    public int AI_ThinkingDuration { get; private set; } = 1000;

    public int AI_ThinkingThread { get; private set; } = 1;

    /// <summary>The search trees for each thread.</summary>
    public int AI_ThinkingCases { get; private set; } = 1;

    protected static ZandorController Controller => ServiceLocator.Require<ZandorController>();

    public static ThinkingStat GetThinkingStats(int difficulty) => difficulty switch
    {
        1 => new(0.06125f, 1, 2),
        2 => new(0.125f, 1, 4),
        3 => new(0.5f, 2, 5),
        4 => new(0.75f, 3, 8),
        5 => new(1, 4, 11),
        _ => new(0.06125f, 1, 1),
    };

    /// <summary>Sets the pace, and the strength that the difficulty asks for.</summary>
    public void SetSpeed(float value)
    {
        var stat = GetThinkingStats(Database.SettingSaveData.GameDifficulty);
        AI_WaitingDuration = (int)(Constant.DEFAULT_AI_WAITING_DURATION / value);
        AI_ThinkingDuration = (int)(stat.ThinkingDuration * 1000);
        (AI_ThinkingThread, AI_ThinkingCases) = (stat.ThinkingThread, stat.ThinkingCases);
    }

    /// <summary>Sets the pace, and makes do with the smallest search.</summary>
    public void FastForward(float value)
    {
        AI_WaitingDuration = (int)(Constant.DEFAULT_AI_WAITING_DURATION / value);
        AI_ThinkingThread = AI_ThinkingCases = 1;
    }

    /// <summary>Has the search choose the seat's move and make it.</summary>
    protected void Think() =>
        Controller.Think(AI_ThinkingDuration, AI_WaitingDuration, AI_ThinkingThread, AI_ThinkingCases);

    protected void Play(CardCollection collection) => Send(new Play(collection));

    protected void Pass() => Send(new Pass());

    // A command acts for whoever is to move, so one sent out of turn would be another player's.
    private void Send(ICommand command)
    {
        if (Controller.State?.NextPlayerIndex == GamblerIndex)
            Controller.ProcessCommand(command);
    }

    /// <summary>The search of one difficulty: its seconds, its threads and the trees of each.</summary>
    public readonly record struct ThinkingStat(float ThinkingDuration, int ThinkingThread, int ThinkingCases);
}
