namespace Script.Spinner;

/// <summary>A box for each spin on the way to the jackpot, and the jackpot's plaque below them.</summary>
public sealed class SpinnerCheckboxPanel : Column
{
    private readonly Sprite checkBoxCheckedSpr = Spinner.Art["box-checked"];
    private readonly Sprite checkBoxUncheckSpr = Spinner.Art["box-empty"];
    private readonly Image[] checkBoxes;
    private readonly Node checkBoxJackpot;

    public SpinnerCheckboxPanel()
    {
        const int spins = Spinner.SaveData.MAX_SPIN_COUNT_TO_JACKPOT;
        checkBoxes = [.. Enumerable.Range(0, spins).Select(_ => new Image(checkBoxUncheckSpr))];
        var lettering = Theme.Title with { Size = 28 };
        var caption = new LocalizeText("spinner_jackpot_box", lettering, Spinner.JACKPOT_MULTIPLIER);
        checkBoxJackpot = new Image(Spinner.Art["jackpot-plaque"]).With(caption.At(0, 2));
        Gap = 8;
        AddRange(new Row(checkBoxes) { Gap = 8 }, checkBoxJackpot);
    }

    /// <summary>The check boxes and the jackpot box.</summary>
    public IEnumerable<Node> Boxes => checkBoxes.Append(checkBoxJackpot);

    public void Hide() => SetAlphas(0);

    public void Show() => SetAlphas(1);

    /// <summary>Shows the boxes, checked up to and including the one at this index.</summary>
    public void ToggleCheckBoxes(int spinCount)
    {
        Show();
        foreach (var (i, box) in checkBoxes.Index())
            box.Sprite = i <= spinCount ? checkBoxCheckedSpr : checkBoxUncheckSpr;
    }

    /// <summary>A blink to play: of the box at this index or, once all are checked, of the jackpot's.</summary>
    /// <param name="loopTime">How many fades, out and in by turns.</param>
    public Tween Blink(int spinCount, float duration, int loopTime)
    {
        var box = spinCount >= checkBoxes.Length - 1 ? checkBoxJackpot : checkBoxes[spinCount];
        return new Sequence(this).Append(box.FadeTo(0, duration).SetLoops(loopTime, yoyo: true));
    }

    private void SetAlphas(float alpha)
    {
        foreach (var box in Boxes)
            box.Alpha = alpha;
    }
}
