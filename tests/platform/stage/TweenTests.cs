namespace Sambrola.Tests;

public sealed class TweenTests
{
    [Fact]
    public void ATweenPlaysByItselfEasesOutAndEndsOnTime()
    {
        using var host = new HeadlessHost();
        var node = host.Show(new Node());
        var completions = 0;
        node.MoveLocalX(100, 1).OnComplete(() => completions++);

        host.Run(0.5);
        Assert.Equal(75, node.LocalPosition.X, 0.01);
        host.Step(29);
        Assert.Equal(0, completions);
        host.Step();
        Assert.Equal((100, 1), (node.LocalPosition.X, completions));
    }

    [Fact]
    public void ASequenceWaitsToBePlayedAndKeepsItsOrderWithinOneLongFrame()
    {
        using var host = new HeadlessHost();
        var node = host.Show(new Node());
        List<string> log = [];
        void Note(string what) => log.Add($"{what} {node.LocalPosition.X} {node.Alpha}");
        var sequence = new Sequence(node)
            .AppendCallback(() => node.At(10, 0))
            .Append(node.MoveLocalX(20, 0.05f))
            .Join(node.FadeTo(0, 0.05f))
            .AppendCallback(() => Note("moved"))
            .AppendInterval(0.05f)
            .Append(node.MoveLocalX(30, 0.05f))
            .OnComplete(() => Note("done"));

        host.Run(1);
        Assert.Empty(log);
        sequence.Play();
        host.Launch.Loop.Step(0.2);

        Assert.Equal(["moved 20 0", "done 30 0"], log);
    }

    [Theory]
    [InlineData(false, 1.25, 25)]
    [InlineData(true, 1.25, 75)]
    [InlineData(false, 5, 100)]
    [InlineData(true, 5, 0)]
    public void LoopsRestartOrGoBack(bool yoyo, double seconds, float expected)
    {
        using var host = new HeadlessHost();
        var (alone, nested) = (host.Show(new Node()), host.Show(new Node()));
        alone.MoveLocalX(100, 1).SetEase(Ease.Linear).SetLoops(4, yoyo);
        new Sequence(nested)
            .Append(nested.MoveLocalX(50, 0.5f).SetEase(Ease.Linear))
            .Append(nested.MoveLocalX(100, 0.5f).SetEase(Ease.Linear))
            .SetLoops(4, yoyo)
            .Play();

        host.Run(seconds);

        Assert.Equal(expected, alone.LocalPosition.X, 0.01);
        Assert.Equal(expected, nested.LocalPosition.X, 0.01);
    }

    [Fact]
    public void AKeptSequenceRestartsFromItsFirstValuesUntilItsTargetKillsIt()
    {
        using var host = new HeadlessHost();
        var node = host.Show(new Node());
        var completions = 0;
        var rise = new Sequence(node).Append(node.MoveLocalY(80, 0.5f)).OnComplete(() => completions++).Keep().Play();
        host.Run(1);

        rise.Restart();
        Assert.Equal(0, node.LocalPosition.Y);
        host.Run(1);
        rise.Restart();
        node.KillTweens();
        host.Run(1);

        Assert.Equal((2, 0), (completions, node.LocalPosition.Y));
    }

    [Fact]
    public void AFailingCallbackEndsOnlyItsOwnTween()
    {
        using var host = new HeadlessHost { ExpectsExceptions = true };
        var node = host.Show(new Node());
        node.After(0.1f, () => throw new InvalidOperationException());
        node.FadeTo(0, 0.2f);

        host.Run(1);

        Assert.Equal(0, node.Alpha);
        Assert.Single(host.Logged, entry => entry.Severity == LogSeverity.Exception);
    }
}
