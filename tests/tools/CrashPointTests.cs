/*
 * Runs named acts through Crashes.Check, which lists the writes each act made and a judged point
 * for each cut, and asserts over those points. The rules of the verdicts are then tested apart, by
 * giving Judge.Of hand-made ledgers in place of a relaunch. PowerDisk is tested last, on real
 * files in a temporary folder. The tests share only the two file names and the helpers Text and
 * Records, so they need no order.
 */
using System.Text;
using Sambrola.Tools;

namespace Sambrola.Tests;

/// <summary>Cuts every write of a few acts in every way, as the crashes tool does, and judges each relaunch.</summary>
public class CrashPointTests
{
    /// <summary>
    /// Records pairs these by position, the wallet first and the quests second, and the test of
    /// later acts names the second by its beginning, so a change here must be made there too.
    /// </summary>
    private static readonly string[] Files = ["PlayerData.dat", "DailyQuestData.dat"];

    [Theory]
    [InlineData("hourly_gift.video_1")]
    [InlineData("shop.coin_pack")]
    [InlineData("table.end.countcard.froze")]
    [InlineData("spinner.jackpot_spin")]
    [InlineData("table.lucky_draw")]
    public void EveryWriteOfTheActLeavesItWholeOrAbsent(string name)
    {
        // Collects what the check reports, so that a failed assertion can show it.
        List<string> said = [];
        var (runs, failures) = Crashes.Check(
            [Acts.All.Single(act => act.Name == name)], seed: 1, writes => Enumerable.Range(1, writes), said.Add);

        var run = Assert.Single(runs);
        Assert.True(failures == 0, string.Join('\n', said));
        // Every write is cut in three ways besides the power cut, so an act of 5 writes must give
        // 15 such points.
        Assert.Equal(run.Written.Count * 3, run.Points.Count(point => point.Cut != Cut.Power));
        // Power cuts go one step further than the writes: 5 writes need cuts 1 to 6, the sixth
        // lying past the last write. Distinct is there because one write may have several power
        // points.
        Assert.Equal(
            Enumerable.Range(1, run.Written.Count + 1),
            run.Points.Where(point => point.Cut == Cut.Power).Select(point => point.Write).Distinct().Order());
        Assert.DoesNotContain(run.Points, Crashes.IsFault);
        // At least one cut must come early enough to leave the act undone; otherwise the run would
        // show nothing about that half of the promise.
        Assert.Contains(run.Points, point => point.Verdict is Verdict.Absent or Verdict.OnceByRule);
        // A flush is listed as an entry of its own, the file's name with this ending, so flushes
        // count among the writes that are cut.
        Assert.Contains(run.Written, write => write.EndsWith(FailingDisk.FlushEnding, StringComparison.Ordinal));
    }

    [Fact]
    public void AKillBetweenTheOthersMovesAfterTheUsersLastCardLeavesAWholeMatchToResume()
    {
        List<string> said = [];
        var (runs, failures) = Crashes.Check(
            [Acts.All.Single(act => act.Name == "table.end.casino.froze")], seed: 1, writes => Enumerable.Range(1, writes),
            said.Add, cuts: [Cut.Kill]);

        var run = Assert.Single(runs);
        Assert.True(failures == 0, string.Join('\n', said));
        Assert.NotEmpty(run.MoveStarts);
        Assert.DoesNotContain(run.Points, Crashes.IsFault);
        // Some relaunch must find a state that is neither the one before nor the one after, which
        // is the match part of the way through; the line above makes sure that the judge accepts
        // it.
        Assert.Contains(run.Points, point => !point.Found.SameAs(run.Before) && !point.Found.SameAs(run.After));
    }

    [Fact]
    public void TheJudgeReadsEveryRecordAndTheOffersOfTheRelaunch()
    {
        var before = Records("""{"Chip":0,"Coin":10}""", """{"WinCount":0}""");
        var after = Records("""{"Chip":1000,"Coin":10}""", """{"WinCount":1}""");
        // Each case states only what differs from a relaunch that still offers the act, with
        // claimed left null.
        Verdict Judged(RecordLedger found, bool? claimed = null, bool offered = true, bool once = false) =>
            Judge.Of(before, after, found, claimed, offered, once);

        Assert.Equal(Verdict.Whole, Judged(after));
        Assert.Equal(Verdict.Absent, Judged(before));
        // The unchanged ledger is Absent only while the act is still on offer. Once the offer is
        // gone it is Lost, unless the act is one that the rules offer once. A claimed flag that
        // contradicts the ledger decides too: paid but unclaimed is Doubled, claimed but unpaid is
        // Lost.
        Assert.Equal(Verdict.Lost, Judged(before, offered: false));
        Assert.Equal(Verdict.OnceByRule, Judged(before, offered: false, once: true));
        Assert.Equal(Verdict.Doubled, Judged(after, claimed: false));
        Assert.Equal(Verdict.Lost, Judged(before, claimed: true));

        // The wallet as the act leaves it, and the win it counts missing, or counted twice.
        Assert.Equal(Verdict.Lost, Judged(Records("""{"Chip":1000,"Coin":10}""", """{"WinCount":0}""")));
        // One record in excess is enough for Doubled, though the other is exact: 2 wins where the
        // act counts 1, or 2000 chips where it gives 1000.
        Assert.Equal(Verdict.Doubled, Judged(Records("""{"Chip":1000,"Coin":10}""", """{"WinCount":2}""")));
        Assert.Equal(Verdict.Doubled, Judged(Records("""{"Chip":2000,"Coin":10}""", """{"WinCount":1}""")));

        // Goods that came without their price.
        var bought = Records("""{"Chip":1000,"Coin":2}""", """{"WinCount":0}""");
        // The purchase takes 8 coins, from 10 to 2, and gives 1000 chips. Here the chips came and
        // all 10 coins stayed, so the player is ahead and the verdict is Doubled, not Lost.
        var goods = Records("""{"Chip":1000,"Coin":10}""", """{"WinCount":0}""");
        Assert.Equal(Verdict.Doubled, Judge.Of(before, bought, goods, null, offered: true, onceByRule: false));
    }

    [Fact]
    public void ALaterActThatTheRunGoesOnIntoIsJudgedApartAndInOrder()
    {
        var before = Records("""{"Chip":0,"Coin":10}""", """{"WinCount":0}""");
        var after = Records("""{"Chip":1000,"Coin":10}""", """{"WinCount":1}""");
        string[][] later = [["DailyQuestData."]];
        Verdict Judged(RecordLedger found) => Judge.Of(before, after, found, null, offered: false, onceByRule: true, later);

        // The first act is complete and the later one has not begun, which is Whole. In the test
        // above, without the later group, the same ledger is Lost.
        Assert.Equal(Verdict.Whole, Judged(Records("""{"Chip":1000,"Coin":10}""", """{"WinCount":0}""")));
        Assert.Equal(Verdict.OnceByRule, Judged(before));
        // The later act is recorded without the one it follows. That breaks the order, so it is
        // Lost, and onceByRule excuses only the ledger in which neither happened.
        Assert.Equal(Verdict.Lost, Judged(Records("""{"Chip":0,"Coin":10}""", """{"WinCount":1}""")));
    }

    [Fact]
    public void APowerCutKeepsAnyOfTheChangesSinceTheFlushesAndNoneThatWasFlushedIsLost()
    {
        var folder = Directory.CreateTempSubdirectory("sambrola-").FullName;
        try
        {
            // Written before the disk exists, so it is not among the tracked changes and counts as
            // already kept.
            File.WriteAllText(Path.Combine(folder, "a"), "old a");
            var disk = new PowerDisk(folder);
            disk.Write(Path.Combine(folder, "a.tmp"), "new a"u8, flush: true);
            disk.Move(Path.Combine(folder, "a.tmp"), Path.Combine(folder, "a"));
            disk.Write(Path.Combine(folder, "b"), "new b"u8, flush: false);
            Assert.Equal(["a.tmp", "a.tmp" + FailingDisk.FlushEnding, "a", "b"], disk.Written);

            // The draft's name, the swap and b's name, each kept or not, and b's content whole, empty or cut short.
            Assert.Equal(4, disk.Unkept);
            var found = disk.Outcomes(limit: 100, seed: 1).Select(outcome => Text(disk.Platter(outcome))).ToList();
            // Of the 24 combinations 12 look different. The draft's name and the swap give three
            // states: the old text, the old text beside the draft, and the new text. The file b
            // gives four: missing, whole, empty, or cut to "ne".
            Assert.Equal((2 * 2 * 2 * 3, 2 * 2 * 3), (found.Count, found.Distinct().Count()));
            Assert.Contains("a=old a", found);
            Assert.Contains("a=old a a.tmp=new a b=ne", found);
            Assert.Contains("a=new a b=", found);
            // The draft was flushed before the move, so a holds one whole text or the other,
            // whatever else is lost.
            Assert.All(found, text => Assert.Matches("^a=(old|new) a", text));

            // A sample, where there are more, holds each with one change lost and each with one kept.
            var sample = disk.Outcomes(limit: 15, seed: 1).Select(outcome => Text(disk.Platter(outcome))).ToList();
            Assert.Equal(15, sample.Count);
            // Only the swap is lost here; in the next line only b's name is kept, which leaves b
            // empty.
            Assert.Contains("a=old a a.tmp=new a b=new b", sample);
            Assert.Contains("a=old a b=", sample);
            Assert.Contains("a=new a b=new b", sample);

            // Flushing the folder settles the two names and the swap, so of the four changes only
            // b's content is still open.
            disk.FlushFolder(folder);
            Assert.Equal(1, disk.Unkept);
            // The first outcome keeps none of the open changes, so b survives by its flushed name
            // with nothing in it.
            disk.CutPower(disk.Outcomes(limit: 100, seed: 1)[0]);
            Assert.Equal(("new a", ""), (File.ReadAllText(Path.Combine(folder, "a")), File.ReadAllText(Path.Combine(folder, "b"))));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Sorted by name, so that equal platters give equal text whatever the dictionary's order;
    /// Distinct and Contains above depend on that.
    /// </summary>
    private static string Text(Dictionary<string, byte[]> platter) => string.Join(' ', platter
        .OrderBy(file => file.Key, StringComparer.Ordinal)
        .Select(file => $"{file.Key}={Encoding.UTF8.GetString(file.Value)}"));

    /// <summary>The ledger of a wallet and of the daily quests' record, as their files would hold them.</summary>
    private static RecordLedger Records(string player, string quests)
    {
        Dictionary<string, string> files = new() { [Files[0]] = player, [Files[1]] = quests };
        // The ledger takes bytes as a save file holds them, so the JSON is put through the save
        // scramble first.
        return RecordLedger.Of(files.Keys, name => Encoding.UTF8.GetBytes(
            Savable.EncryptDecrypt(files[name], BuildSettings.SaveScrambleKey)));
    }
}
