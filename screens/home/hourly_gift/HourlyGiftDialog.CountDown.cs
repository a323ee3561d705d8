namespace Game.UI;

public sealed partial class HourlyGiftDialog
{
    private Routine? _countDown;

    private void RestartCountDown()
    {
        _countDown?.Stop();
        _countDown = StartRoutine(CountDown());
    }

    /// <summary>Shows what is left of the window. When it has run out, the free step is offered again.</summary>
    private IEnumerable<Wait> CountDown()
    {
        while (IsShowing)
        {
            var left = NextGiftDateTime - WallClock.Now;
            if (left.TotalSeconds < 1)
            {
                _giftIndex = 0;
                UpdateView();
                yield break;
            }

            var renewText = Localization.GetLocalizeString("renew_time");
            _countDownLabel.Text = $"{renewText}\n<color=#FFFFFF>{left.Hours}:{left.Minutes}:{left.Seconds}</color>";
            yield return Wait.Seconds(1);
        }
    }
}
