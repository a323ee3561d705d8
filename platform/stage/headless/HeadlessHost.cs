namespace Sambrola.Staging;

/// <summary>A host without a window, for tests and tools: it clicks what is really on top and paints to files.</summary>
public class HeadlessHost : HeadlessLoop
{
    private readonly GameSetup? _game;

    /// <summary>An empty stage, or with a game one that has started it.</summary>
    /// <param name="prepare">Runs before the first start, to script services or put files in the data folder.</param>
    public HeadlessHost(GameSetup? game = null, int seed = 1, Action? prepare = null, string? dataRoot = null)
        : base(seed, dataRoot)
    {
        _game = game;
        StartGame(prepare);
    }

    public Stage Stage => Stage.Current;
    public List<string> OpenedLinks { get; } = [];

    /// <summary>The names of the latest clips that were played.</summary>
    public List<string> PlayedSounds { get; } = [];

    /// <summary>The texts of all labels that are drawn.</summary>
    public IEnumerable<string> Texts => All<Label>().Select(label => label.Text);

    /// <summary>Puts a node on the stage and runs a frame.</summary>
    public T Show<T>(T node) where T : Node
    {
        Stage.Keep(node, Layer.Scene);
        Step();
        return node;
    }

    /// <summary>The visible nodes of a type, in drawing order.</summary>
    public IEnumerable<T> All<T>(Node? within = null) where T : Node
    {
        List<T> found = [];
        Collect(within ?? Stage.Root);
        return found;

        void Collect(Node node)
        {
            if (!node.IsVisible)
                return;
            if (node is T match)
                found.Add(match);
            for (var i = 0; i < node.Children.Count; i++)
                Collect(node.Children[i]);
        }
    }

    /// <summary>The top-most visible node of a type.</summary>
    public T Find<T>(Func<T, bool>? match = null) where T : Node =>
        All<T>().LastOrDefault(match ?? (_ => true)) ?? throw new InvalidOperationException($"No {typeof(T).Name} shows.");

    /// <summary>A point at which the pointer would land on the node, or null if it is hidden or covered.</summary>
    public Vector2? PointOn(Node node)
    {
        ReadOnlySpan<float> fractions = [0.5f, 0.2f, 0.8f, 0.06f, 0.94f];
        var window = Rect.Around(Vector2.Zero, Stage.WindowSize);
        foreach (var y in fractions)
        {
            foreach (var x in fractions)
            {
                var point = node.ToWorld(node.Rect.PointAt(new Vector2(x, y)));
                if (window.Contains(point) && Stage.Pointer.NodeAt(point)?.IsWithin(node) == true)
                    return point;
            }
        }

        return null;
    }

    /// <summary>Clicks a node, and fails if the pointer cannot reach it.</summary>
    public void Click(Node node) => Click(Reach(node));

    /// <summary>Clicks a point of the stage and runs a frame.</summary>
    public void Click(Vector2 point) => Drag(point);

    public void DoubleClick(Node node) => DoubleClick(Reach(node));

    /// <summary>Clicks a point twice, a tenth of a second apart, whatever the first click brings up there.</summary>
    public void DoubleClick(Vector2 point)
    {
        Click(point);
        Run(0.1);
        Click(point);
    }

    /// <summary>Presses at the first point, visits the others a frame apart, releases and runs a frame.</summary>
    public void Drag(params ReadOnlySpan<Vector2> path)
    {
        Stage.Pointer.MoveTo(path[0]);
        Stage.Pointer.Press();
        foreach (var point in path[1..])
        {
            Step();
            Stage.Pointer.MoveTo(point);
        }

        Stage.Pointer.Release();
        Stage.Pointer.Leave();
        Step();
    }

    /// <summary>Paints the window at its current <see cref="Stage.PixelSize"/>.</summary>
    public SKImage Screenshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Stage.PixelSize.X, (int)Stage.PixelSize.Y));
        PaintUntilSharp(() => Stage.Paint(surface));
        return surface.Snapshot();
    }

    /// <summary>Paints the same moment again and again, until the workers have made every raster that it asks for.</summary>
    public void PaintUntilSharp(Action paint)
    {
        for (paint(); Stage.NeedsPaint; paint())
            Launch.Loop.Workers.WaitUntilIdle();
    }

    public void SaveScreenshot(string pngPath)
    {
        using var image = Screenshot();
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, png.ToArray());
    }

    public override void Relaunch() => Relaunch(prepare: null);

    /// <summary>Closes the window and starts the game again on the same data folder.</summary>
    /// <param name="prepare">Runs in the new launch, before the game starts.</param>
    /// <param name="killed">Ends the old launch without a word, as a crash would.</param>
    public void Relaunch(Action? prepare = null, bool killed = false)
    {
        var pixels = Stage.PixelSize;
        if (!killed)
            Stage.Quit();
        base.Relaunch();
        Stage.PixelSize = pixels;
        StartGame(prepare);
    }

    private Vector2 Reach(Node node) => PointOn(node) ?? throw new InvalidOperationException(
        $"{node} cannot be clicked; on top is {Stage.Pointer.NodeAt(node.WorldCenter)?.ToString() ?? "nothing"}.");

    private void StartGame(Action? prepare)
    {
        Links.Opener = OpenedLinks.Add;
        AudioMixer.Current.Played += (_, clip) =>
        {
            if (PlayedSounds.Count == 1000)
                PlayedSounds.RemoveRange(0, 500);
            PlayedSounds.Add(clip.Name);
        };
        prepare?.Invoke();
        if (_game is not null)
            Stage.Start(_game);
    }
}
