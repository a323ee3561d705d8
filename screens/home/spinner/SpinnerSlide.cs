namespace Script.Spinner;

/// <summary>The endless reel: two like strips of prize tiles, of which one leaps the other as they scroll.</summary>
/// <remarks>
/// The upper strip stays between a quarter of its height below the centre and its whole height above. So the strips
/// always cover <see cref="CoveredHeight"/> about the centre, and the lower one is never above it.
/// </remarks>
public sealed partial class SpinnerSlide : Node
{
    public const float CoveredHeight = StripHeight / 2;

    public void ChangeBlockColor(bool isJackpot)
    {
        foreach (var block in _prizeBlocks)
            block.ChangeBackground(isJackpot ? _prizeBackgroundJackpotSpr : _prizeBackgroundNormalSpr);
    }

    public void ChangeTextColor(Color color)
    {
        foreach (var block in _prizeBlocks)
            block.ChangeTextColor(color);
    }

    public void UpdatePrize(IReadOnlyList<int> prizes, int multiplier)
    {
        foreach (var (i, block) in _prizeBlocks.Index())
            block.SetPrize(prizes[i % prizes.Count] * multiplier);
    }

    /// <summary>Moves the reel up, by any distance: a strip leaps as often as it takes.</summary>
    public void Scroll(float delta)
    {
        var y = _slideBlocks[0].AnchoredPosition.Y + delta;
        while (y is > StripHeight or < -StripHeight / 4)
        {
            y -= float.CopySign(StripHeight, y);
            _slideBlocks.Reverse();
        }

        _slideBlocks[0].At(0, y);
        _slideBlocks[1].At(0, y - StripHeight);
    }

    /// <summary>How far to scroll, about four strips, for some point of a prize's tile to stop at the centre.</summary>
    /// <returns>Positive when up; 0 if no tile has the prize.</returns>
    public float FindPrizePosition(int prize, bool up)
    {
        var index = _prizeBlocks.FindIndex(block => block.Prize == prize);
        if (index < 0)
            return 0;

        // The first term leaves a strip's middle tile at the centre; the strips are alike, so either one will do.
        var laps = up
            ? 4 * StripHeight - _slideBlocks[0].AnchoredPosition.Y
            : Math.Abs(_slideBlocks[1].AnchoredPosition.Y) - 4 * StripHeight;
        const float leeway = TileHeight / 2 - 2;
        return laps + TileHeight * (index - MiddleTile) + RandomSource.Shared.Range(-leeway, leeway);
    }

    /// <summary>The prize of the tile at the centre of the screen, or 0 if there is none.</summary>
    public int FindWinPrize() => _prizeBlocks.Find(block => block.ContainsWorldPoint(Vector2.Zero))?.Prize ?? 0;

    /// <summary>Back to the first position, with an invitation in place of the middle prize.</summary>
    public void MinimizedMode()
    {
        foreach (var strip in _slideBlocks)
            strip.AnchoredPosition = DefaultValues.GetRect(strip)!.AnchoredPosition;
        if (_slideBlocks[0].AnchoredPosition.Y < _slideBlocks[1].AnchoredPosition.Y)
            _slideBlocks.Reverse();
        (centerPrizeBlockLbl.Active, spinLabel.Active) = (false, true);
    }

    public void MaximizedMode() => (centerPrizeBlockLbl.Active, spinLabel.Active) = (true, false);

    public void Fade(bool fadeIn, float time) => this.FadeTo(fadeIn ? 1 : 0, time);

    protected override void OnCreate() => _slideBlocks.ForEach(DefaultValues.AddRect);

    protected override void OnDestroy() => _slideBlocks.ForEach(DefaultValues.RemoveRect);
}
