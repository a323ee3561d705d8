/*
 * Checks when and in what order analytics entries are sent around start-up, and how track ids are
 * built from the clock.
 */
using Sambrola.Services;

namespace Sambrola.Tests;

public class ManagerFirebaseTests
{
    [Fact]
    public void WhatIsTrackedTooEarlyIsSentASecondAfterTheAnswerEventsFirst()
    {
        using var app = StartedApp.Starting(() => LocalBackend.Current.CheckSeconds = 0.5);
        var analytics = ServiceLocator.Require<ManagerFirebase>();
        analytics.TrackConversion("first");
        analytics.Track(new BundleTrackOpen(CategoryKeys.Home));
        analytics.TrackConversion("second");
        app.RunUntil(() => analytics.Initialized);
        // At 0.9 seconds the early entries are still held back, so "late" overtakes them. When
        // they go out, track_open precedes both conversions although it was tracked between them.
        app.Run(0.9);
        analytics.TrackConversion("late");
        app.Run(5);

        Assert.Equal(
            ["late", "track_open", "first", "second"],
            app.TakeJournal().Where(entry => entry.Service == "analytics").Select(entry => entry.Name));
    }

    [Theory]
    [InlineData(5, "270208020000")]
    [InlineData(3, "270208120000")]
    [InlineData(15, "270209120000")]
    public void ATrackIdIsTheTimeOnTheTwelveHourClockAndFourDigits(int hoursAfterNine, string time)
    {
        // The clock starts at nine: five hours later is 14:00, written 02, and fifteen hours later
        // is midnight, written 12 on the next day.
        using var host = new HeadlessLoop();
        host.Clock.Advance(TimeSpan.FromHours(hoursAfterNine));

        Assert.Matches($@"^{time}0\d{{3}}$", ManagerFirebase.GenerateRandomTrackId());
    }
}
