/*
 * Checks what analytics managers write and when they start to write. FirebaseAnalyticsManager puts
 * one JSON object a line into a journal in the data folder, once LocalBackend has passed its
 * check, and NullAnalyticsManager writes to the log instead. LocalBackend.Current and the data
 * folder are shared state that comes with the host, so a test creates the HeadlessLoop first, then
 * sets up the backend, and only then calls Started.
 */
using System.Text.Json;
using Qelt;
using Sambrola.Services;

namespace Sambrola.Tests;

public sealed class AnalyticsManagerTests
{
    private static string JournalPath => DataFolder.Current.PathOf(AnalyticsJournal.FileName);

    [Fact]
    public void EventsAreCutAndConvertedOnTheirWayToTheJournal()
    {
        using var host = new HeadlessLoop();
        var manager = Started(host);
        var longName = new string('n', 41);
        // An event given as a plain string keeps its 41 characters, while the Event object below
        // has the same name cut to 40.
        manager.LogEvent(longName);
        // Keys are cut to 40 characters and texts to 100, and true becomes 1. A null and a value
        // of an unsupported type, here an enum, are left out.
        manager.LogEvent(new Event(longName, new()
        {
            [new string('k', 45)] = new string('t', 150),
            ["flag"] = true,
            ["int"] = 7,
            ["float"] = 0.5f,
            ["absent"] = null,
            ["other"] = DayOfWeek.Monday,
        }));
        // JSON has no NaN, and the emoji takes two chars, so a cut at 100 falls in its middle. The
        // line must still be written and still parse.
        manager.LogEvent(new Event("odd", new() { ["nan"] = double.NaN, ["split"] = new string('t', 99) + "😀" }));

        var lines = File.ReadAllLines(JournalPath).Select(line => JsonElement.Parse(line)).ToArray();
        Assert.Equal([longName, longName[..40], "odd"], lines.Select(line => line.GetProperty("name").GetString()));
        Assert.Equal(
            $$"""{"{{new string('k', 40)}}":"{{new string('t', 100)}}","flag":1,"int":7,"float":0.5}""",
            lines[1].GetProperty("parameters").GetRawText());
    }

    [Fact]
    public void ASlowCheckHoldsTheStartForASecondAndDropsWhatComesBeforeIt()
    {
        using var host = new HeadlessLoop();
        LocalBackend.Current.CheckSeconds = 3;
        var manager = Started(host);
        // The check takes 3 seconds but the start waits only 1. "early" comes at second 1 and is
        // lost, and after 2 more seconds the check is over and "late" is kept.
        Assert.Equal(1, GameTime.Current.Now, tolerance: 0.02);

        manager.LogEvent("early");
        host.Run(2);
        manager.LogEvent("late");
        Assert.Contains("late", Assert.Single(File.ReadAllLines(JournalPath)));
    }

    [Theory]
    [InlineData(false, DependencyStatus.Available)]
    [InlineData(true, DependencyStatus.Unavailable)]
    public void WithoutABackendItStartsAtOnceAndDropsEverything(bool installed, DependencyStatus status)
    {
        using var host = new HeadlessLoop();
        (LocalBackend.Current.IsInstalled, LocalBackend.Current.Status) = (installed, status);
        Started(host).LogEvent("lost");

        // Not one frame has passed, so a missing or unavailable backend costs no waiting. Started
        // has also checked that Initialize still reports true.
        Assert.Equal(0, GameTime.Current.Frame);
        Assert.False(File.Exists(JournalPath));
    }

    [Fact]
    public void TheJournalStaysBoundedAndAFailedWriteDoesNotReachTheGame()
    {
        using var host = new HeadlessLoop();
        var manager = Started(host);
        // Each name is about a tenth of MaxBytes, so 40 events come to some four times the limit.
        // The newest line has to survive. The sum takes in all files of the data folder, so moving
        // old lines to a second file does not escape the bound.
        for (var i = 0; i < 40; i++)
            manager.LogEvent($"{new string('x', AnalyticsJournal.MaxBytes / 10)}{i}");

        var bytes = Directory.GetFiles(host.DataRoot).Sum(file => new FileInfo(file).Length);
        Assert.InRange(bytes, 1, 2 * AnalyticsJournal.MaxBytes);
        Assert.Contains("x39", File.ReadAllLines(JournalPath)[^1]);

        File.Delete(JournalPath);
        // A directory in the journal's place makes each write fail. Two failures give a single
        // warning and no exception.
        Directory.CreateDirectory(JournalPath);
        manager.LogEvent("a");
        manager.LogEvent("b");
        Assert.Single(host.Logged, entry => entry.Severity == LogSeverity.Warning);
    }

    [Fact]
    public void TheNullManagerLogsMarkedMembersOnceItIsInitialised()
    {
        using var host = new HeadlessLoop();
        var manager = new NullAnalyticsManager(new NullLogManager());
        manager.LogEvent("early");
        Assert.Same(manager.Initialize(), manager.Initialize());
        manager.LogEvent(new MarkedEvent());

        // The call before Initialize leaves no entry. A parameter without a name of its own goes
        // by its member's name, and a null value is written as nothing after the equals sign.
        Assert.Matches(
            @"^NullAnalyticsManager\.cs:\d+: LogEvent: \[marked] \[Absent=] \[level=3]$",
            Assert.Single(host.Logged).Message);
    }

    private static FirebaseAnalyticsManager Started(HeadlessLoop host)
    {
        var manager = new FirebaseAnalyticsManager();
        Assert.True(host.Finish(manager.Initialize()));
        return manager;
    }

    private sealed record Event(string EventName, Dictionary<string, object?> Parameters) : IAnalyticsEvent;

    /// <summary>
    /// Holds a marked field in a base class, so that the test covers inherited members and fields
    /// as well as properties.
    /// </summary>
    private abstract class LevelEvent : DynamicAnalyticsEvent
    {
        [AnalyticsParameter("level")] public int Level = 3;
    }

    private sealed class MarkedEvent : LevelEvent
    {
        public override string EventName => "marked";

        [AnalyticsParameter] public string? Absent => null;
    }
}
