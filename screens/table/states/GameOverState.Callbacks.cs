namespace Script.GamePlay;

public sealed partial class GameOverState
{
    /// <summary>The last member of the queue: nothing follows it.</summary>
    private sealed class NextMatchCallback(Action nextMatch) : IDialogQueueMember
    {
        public void AddDidHideCallback(Action callback)
        {
        }

        public void Show() => nextMatch();
    }

    /// <summary>An interstitial behind the waiting dialog. The queue goes on whatever becomes of the ad.</summary>
    private sealed class ShowInterstitialCallback : IDialogQueueMember
    {
        private Action? _callback;

        public void AddDidHideCallback(Action callback) => _callback = callback;

        public void Show() => ShowAsync().Forget();

        private async Task ShowAsync()
        {
            var waiting = ServiceLocator.Require<WaitingDialog>();
            waiting.Show();
            try
            {
                await ServiceLocator.Require<ManagerAdmob>().ShowInterstitial_NoTransition_Async(CategoryKeys.Game);
            }
            finally
            {
                waiting.Hide();
                _callback?.Invoke();
            }
        }
    }
}
