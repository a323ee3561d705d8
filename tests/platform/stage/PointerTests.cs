namespace Sambrola.Tests;

public sealed class PointerTests
{
    [Fact]
    public void AClickGoesToWhatIsReallyOnTop()
    {
        using var host = new HeadlessHost();
        var clicks = 0;
        var button = new Button().Sized(200, 50).Rotated(90);
        var cover = new Canvas { BlocksPointer = true };
        button.Clicked += () => clicks++;
        host.Show(new Canvas(button, cover, new Image("chip")));

        host.Click(Vector2.Zero);
        cover.Enabled = false;
        host.Click(new Vector2(90, 0));
        host.Drag(Vector2.Zero, new Vector2(300, 0));
        button.Interactable = false;
        host.Click(Vector2.Zero);
        Assert.Equal(0, clicks);

        button.Interactable = true;
        host.Click(new Vector2(0, 90));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void WhatAClickSavesCommitsAsOneSoThatAKillCannotSplitIt()
    {
        using var host = new HeadlessHost();
        var button = new Button().Sized(200, 50);
        button.Clicked += () =>
        {
            DataFolder.Current.WriteAtomically("gift.txt", "taken"u8);
            DataFolder.Current.WriteAtomically("wallet.txt", "paid"u8);
        };
        host.Show(button);

        // The click comes between frames, as a window delivers it; the stop falls between the two swaps.
        var disk = new StoppingDisk(stopAt: 5);
        DataFolder.Current.Disk = disk;
        host.Click(button);
        Assert.Equal(["gift.txt.tmp", "wallet.txt.tmp", "commit.journal", "gift.txt", "wallet.txt"], disk.Written);

        host.Relaunch();
        Assert.Equal("paid"u8.ToArray(), DataFolder.Current.Read("wallet.txt"));
    }

    [Theory]
    [InlineData(0.1, 0, false)]
    [InlineData(0.1, 30, true)]
    [InlineData(0.4, 0, true)]
    public void WhatAClickBringsUpIsNotClickedByTheRestOfADoubleClick(double pause, float moved, bool clicked)
    {
        using var host = new HeadlessHost();
        var (opener, opened, clicks) = (new Button().Sized(200), new Button().Sized(200).Hidden(), 0);
        opener.Clicked += () => opened.Active = true;
        opened.Clicked += () => clicks++;
        host.Show(new Canvas(opener, opened));

        host.Click(Vector2.Zero);
        host.Run(pause);
        host.Click(new Vector2(moved, 0));

        Assert.Equal(clicked ? 1 : 0, clicks);
    }

    [Fact]
    public void APressAndAQuickSlideEnterEachCardOnce()
    {
        using var host = new HeadlessHost();
        List<int> touched = [];
        var hand = host.Show(new Node());
        foreach (var i in Enumerable.Range(0, 4))
        {
            hand.Add(new Node().Sized(120).At(i * 40, 0)).PointerEntered += pointer =>
            {
                if (pointer.IsDown)
                    touched.Add(i);
            };
        }

        host.Drag(new Vector2(-40, 0), new Vector2(150, 0));

        Assert.Equal([0, 1, 2, 3], touched);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndHidesWhatItClips()
    {
        using var host = new HeadlessHost();
        var rows = Enumerable.Range(0, 10).Select(_ => new Button().Sized(200, 100)).ToArray();
        var list = host.Show(new ScrollView(new Column(rows) { Gap = 0 }).Sized(200, 300));
        var clicks = 0;
        Array.ForEach(rows, row => row.Clicked += () => clicks++);
        Assert.Null(host.PointOn(rows[9]));

        host.Drag(Vector2.Zero, new Vector2(0, 30));
        Assert.True(list.Offset >= 30);
        Assert.Equal(0, clicks);

        host.Stage.Pointer.MoveTo(Vector2.Zero);
        host.Stage.Pointer.Wheel(new Vector2(0, -50));
        Assert.Equal(700, list.Offset);
        host.Click(rows[9]);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void OneToggleOfAGroupStaysOn()
    {
        using var host = new HeadlessHost();
        var group = new ToggleGroup(new Checkbox(), new Checkbox());
        List<int> chosen = [];
        group.Changed += chosen.Add;
        host.Show(new Row([.. group.Toggles]));

        foreach (var index in (int[])[0, 1, 1])
            host.Click(group.Toggles[index]);

        Assert.Equal([0, 1], chosen);
        Assert.Equal([false, true], group.Toggles.Select(toggle => toggle.IsOn));
    }
}
