namespace Game;

/// <summary>Stacks the notices at the top of the window, over every scene, dialog and fade. It outlives the scenes.</summary>
public sealed class NoticeBoard : Node
{
    /// <summary>The most that show at once; the others wait their turn.</summary>
    public const int MaxShown = 3;

    private const float Margin = 16;
    private const float Gap = 8;

    private static readonly PerLaunch<NoticeBoard?> _instance = new();

    private readonly List<Notice> _shown = [];
    private readonly Queue<Notice> _waiting = [];

    private NoticeBoard()
    {
        ReceivesInput = false;
        this.CoverWindow();
    }

    public static NoticeBoard Instance => _instance.Value ??= Stage.Keep(new NoticeBoard(), Layer.System);

    /// <summary>The notices on screen and those waiting, oldest first.</summary>
    public IEnumerable<Notice> Notices => _shown.Concat(_waiting);

    /// <summary>Shows a notice as soon as there is room, in place of any on its topic.</summary>
    public Notice Show(Notice notice)
    {
        if (notice.Topic is { } topic)
        {
            foreach (var same in _shown.Where(shown => shown.Topic == topic))
                same.Leave();
            var others = _waiting.Where(waiting => waiting.Topic != topic).ToList();
            _waiting.Clear();
            others.ForEach(_waiting.Enqueue);
        }

        _waiting.Enqueue(notice);
        Refresh();
        return notice;
    }

    protected override void OnCreate() => EveryFrame(Refresh);

    protected override void OnDestroy()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }

    private void Refresh()
    {
        foreach (var over in _shown.Where(notice => notice.IsOver).ToList())
        {
            _shown.Remove(over);
            over.Destroy();
        }

        while (_shown.Count < MaxShown && _waiting.TryDequeue(out var next))
            _shown.Add(Add(next.CenterOn(Anchor.Top)));

        var top = -Margin;
        foreach (var notice in _shown)
        {
            notice.At(0, top + notice.Slide);
            top -= notice.Height + Gap;
        }
    }
}
