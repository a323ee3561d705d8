/*
 * Checks what nodes do over their lives: the order of their hooks, the end of their pending work,
 * their layout and their requests for a paint. The life-cycle tests give Probe nodes one shared
 * log and compare its text after each stretch of actions. The order of calls in a test therefore
 * matters as much as the calls themselves.
 */
namespace Sambrola.Tests;

public sealed class NodeTests
{
    private sealed class Probe(string name, List<string> log) : Node
    {
        protected override void OnCreate()
        {
            log.Add($"create {name}");
            EveryFrame(() => log.Add($"update {name}"));
        }

        protected override void OnStart() => log.Add($"start {name}");

        protected override void OnEnable() => log.Add($"enable {name}");

        protected override void OnDisable() => log.Add($"disable {name}");

        protected override void OnDestroy() => log.Add($"destroy {name}");

        protected override void OnFocusChanged(bool hasFocus) => log.Add($"focus {name} {hasFocus}");
    }

    /// <summary>
    /// Empties the log as it reads it, so an assertion sees only what has happened since the one
    /// before.
    /// </summary>
    private static string Take(List<string> log)
    {
        var text = string.Join(", ", log);
        log.Clear();
        return text;
    }

    [Fact]
    public void TheLifeCycleRunsInOrderAndFollowsTheAncestors()
    {
        using var host = new HeadlessHost();
        List<string> log = [];
        // A hidden child is created with its parent, and before it, but is not enabled, started or
        // updated until it is made active.
        var child = new Probe("child", log).Hidden();
        var parent = host.Show(new Probe("parent", log).With(child));
        Assert.Equal("create child, create parent, enable parent, start parent, update parent", Take(log));

        child.Active = true;
        host.Step();
        Assert.Equal("enable child, start child, update child, update parent", Take(log));

        parent.Active = false;
        host.Step();
        // No step follows, so the enable hooks must run at once. Start does not appear again: it
        // belongs to the first time a node is enabled.
        parent.Active = true;
        Assert.Equal("disable parent, disable child, enable parent, enable child", Take(log));

        parent.Destroy();
        host.Step();
        Assert.Equal("disable parent, disable child, destroy parent, destroy child", Take(log));
    }

    [Fact]
    public void HooksSurroundTheFirstSceneAndKeptNodesOutliveIt()
    {
        List<string> log = [];
        var scenes = new Dictionary<string, Func<Node>> { ["A"] = () => new Probe("A", log), ["B"] = () => new Node() };
        var game = new GameSetup(scenes, "A", () => log.Add("before"), () => Stage.Keep(new Probe("kept", log).Hidden()));
        using var host = new HeadlessHost(game);
        // The second hook runs once A is enabled but before its first frame. A is replaced before
        // it ever starts, and the kept node, being hidden, logs no enable and later no disable.
        Assert.Equal("before, create A, enable A, create kept", Take(log));

        host.Finish(host.Stage.LoadSceneAsync("B"));
        host.Stage.Quit();
        Assert.Equal("disable A, destroy A, focus kept False, destroy kept", Take(log));
    }

    [Fact]
    public void DestroyingANodeEndsItsTweensRoutinesAndWaits()
    {
        using var host = new HeadlessHost();
        var node = host.Show(new Node());
        var touched = false;

        IEnumerable<Wait> Routine()
        {
            yield return Wait.Seconds(0.5);
            touched = true;
        }

        async Task Task()
        {
            await node.Delay(0.5);
            touched = true;
        }

        node.StartRoutine(Routine());
        Task().Forget();
        node.After(0.5f, () => touched = true);
        new Sequence().Append(node.FadeTo(0, 0.5f)).OnComplete(() => touched = true).Play();
        // One step gets the waits under way before the node goes. Running a full second then
        // passes their 0.5 s, so a survivor would set the flag.
        host.Step();
        node.Destroy();
        host.Run(1);

        Assert.False(touched);
    }

    [Fact]
    public void WorldPositionsFollowAnchorsAndRowsButNotTheWindow()
    {
        using var host = new HeadlessHost();
        Node first, second, third, cover;
        host.Show(new Canvas(
            cover = new Node().CoverWindow(),
            new Row(first = new Node().Sized(100), second = new Node().Sized(50), third = new Node().Sized(20))
                .Pin(Anchor.TopLeft, 10, -10)));

        second.Active = false;
        host.Stage.PixelSize = new Vector2(1024, 768);

        // The stage's left edge is -640, so the row begins at -630 and the first node's centre is
        // 50 further. The height of 300 is 360 - 10 - 50: pins keep to the 720-unit stage although
        // the window now shows 960. The inactive second node takes neither width nor gap.
        Assert.Equal(new Vector2(-580, 300), first.WorldPosition);
        Assert.Equal(new Vector2(-630 + 100 + Theme.Gap + 10, 300), third.WorldPosition);
        Assert.Equal(new Vector2(1280, 960), cover.Size);
    }

    [Fact]
    public void OnlyAVisibleChangeAsksForAPaint()
    {
        using var host = new HeadlessHost();
        Node shown, hidden;
        host.Show(new Canvas(shown = new Image("chip"), new Canvas(hidden = new Image("coin")) { Enabled = false }));
        host.Screenshot().Dispose();

        // The turn lasts a second, so it is still moving when the check comes after half of one.
        // The screenshot before it has met the paint request left from showing the scene.
        hidden.Rotate(90, 1);
        host.Run(0.5);
        Assert.False(host.Stage.NeedsPaint);

        shown.Alpha = 0.5f;
        Assert.True(host.Stage.NeedsPaint);
    }
}
