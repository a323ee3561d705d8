/*
 * Decides whether the next spin can be had and shows either the flick hint or the matching video
 * offer. Refresh sets all of that on entry and again after each rewarded video. A finished drag
 * spends a key, unless it is a jackpot spin, and starts SpinningState; the close button leads to
 * MinimizedState. The reel follows the pointer even when no spin can be had, but OnEndDrag then
 * does nothing.
 */
namespace Script.Spinner;

public sealed partial class Spinner
{
    /// <summary>The grown wheel, waiting for a flick or offering the video that pays for one.</summary>
    public sealed class IdleState(Spinner spinner) : BaseState(spinner)
    {
        private SaveData Saved => Spinner.SavedData;

        /// <summary>
        /// A jackpot spin costs a watched video and no key, so keys do not help there.
        /// </summary>
        private bool CanSpin => Saved.IsJackpotSpin ? Saved.IsJackPotAdWatched : Database.PlayerData.Key > 0;

        public override void EnterState()
        {
            Spinner.closeButton.Clicked += Close;
            Spinner.jackpotAdPanel.jackpotAdBtn.Clicked += OfferJackpotVideo;
            Spinner.outOfKeyPanel.keyAdBtn.Clicked += OfferKeyVideo;
            Refresh();
        }

        public override void ExitState()
        {
            Spinner.closeButton.Active = Spinner.flickHint.Active = false;
            // Each visit is a new IdleState on the same buttons; a handler left behind would
            // answer later clicks as well.
            Spinner.closeButton.Clicked -= Close;
            Spinner.jackpotAdPanel.jackpotAdBtn.Clicked -= OfferJackpotVideo;
            Spinner.outOfKeyPanel.keyAdBtn.Clicked -= OfferKeyVideo;
        }

        public override void OnMouseDrag(float y)
        {
            Spinner.flickHint.HideHand();
            Spinner.spinnerSlide.Scroll(y);
        }

        public override void OnEndDrag(float y)
        {
            if (!CanSpin)
                return;

            if (!Saved.IsJackpotSpin)
            {
                // SwitchState enters SpinningState at once, which saves the prize in this same
                // frame; a delay between the two would part the key from its prize.
                Database.PlayerData.Key--;
                TrackHelper.TrackMinusSoftCurrency(1, CategoryKeys.Spinner, SinkTypeKeys.Key);
            }

            Spinner.SwitchState(new SpinningState(Spinner, y));
        }

        private void Refresh()
        {
            // Counts 0 to 4 are plain spins, 5 is the jackpot spin, and 6 means that one has been
            // paid, so the cycle starts over. This comes first because CanSpin and Dress read the
            // count.
            if (Saved.SpinCount > SaveData.MAX_SPIN_COUNT_TO_JACKPOT)
                Saved.ResetData();

            Spinner.IdleBorderEffect?.Play();
            Spinner.closeButton.Active = true;
            Spinner.Dress(ChangeSeconds);
            Spinner.costPanel.Show(Saved.IsJackpotSpin);
            Spinner.flickHint.Active = CanSpin;
            Spinner.jackpotAdPanel.Active = !CanSpin && Saved.IsJackpotSpin;
            Spinner.outOfKeyPanel.Active = !CanSpin && !Saved.IsJackpotSpin;
        }

        private void Close()
        {
            AudioManager.Current.PlaySfxButtonClick();
            TrackHelper.TrackClick(CategoryKeys.Spinner, ButtonName.Close);
            Spinner.SwitchState(new MinimizedState(Spinner));
        }

        private void OfferJackpotVideo() => ShowVideo(() =>
        {
            Saved.IsJackPotAdWatched = true;
            Saved.Save();
            TrackHelper.TrackReward(CategoryKeys.Spinner, RewardName.SpinJackPot);
            TrackMonetizationHelper.TrackWatchAdSpinnerJackpot();
        });

        private void OfferKeyVideo() => ShowVideo(() =>
        {
            Database.PlayerData.Key++;
            TrackHelper.TrackAdRewardedSoftCurrency(1, CategoryKeys.Spinner, RewardName.Key);
            TrackMonetizationHelper.TrackWatchAdSpinnerKey();
        });

        private void ShowVideo(Action reward)
        {
            AudioManager.Current.PlaySfxButtonClick();
            General.OfferVideo(CategoryKeys.Spinner, () =>
            {
                reward();
                Refresh();
            });
        }
    }
}
