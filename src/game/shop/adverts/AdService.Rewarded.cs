/*
 * Lends the player a video in return for a reward. OfferVideo checks for a loaded one, then either
 * shows it or opens the ADIsReady popup. The earned signal and the closing arrive separately, so
 * rewardedDidGiven remembers the first until DeliverVideoResult reports both to the caller. With
 * the test setting on, no video is shown and the reward is granted at once.
 */
namespace Mossbell.Game;

// The video that the player watches for a reward.
public sealed partial class AdService
{
    private Advert? rewardBasedVideo;
    private Action<bool>? m_OnVideoFinish;
    private bool rewardedDidGiven;

    /// <summary>Shows a video and runs <paramref name="rewarded"/> if it is watched through, or says that there is none. Returns whether one was shown.</summary>
    public static bool OfferVideo(Action rewarded, string? AdPlace)
    {
        var isReady = Instance.IsRewardVideoIsReady();
        if (isReady)
        {
            Instance.showRewardVideo(
                earned =>
                {
                    if (earned)
                    {
                        rewarded();
                    }
                },
                AdPlace);
        }
        else
        {
            ADIsReady.Instance.Open_();
        }

        return isReady;
    }

    public bool IsRewardVideoIsReady()
    {
        if (!ShowsVideos)
        {
            return true;
        }

        Log.Info("rewardBasedVideo=" + rewardBasedVideo);
        // Starts a load if none is held, so a failed one is retried on the next request. A load
        // begun here has yet to finish, and the answer is then false.
        LoadRewardVideo();
        return rewardBasedVideo is { IsLoaded: true };
    }

    /// <summary>Tells <paramref name="action"/> whether the reward was earned. Without a loaded video it is never called.</summary>
    public void showRewardVideo(Action<bool> action, string? AdPlace)
    {
        if (ShowsVideos)
        {
            ShowLoadedRewardAd(action);
        }
        else
        {
            action(true);
        }
    }

    private void ShowLoadedRewardAd(Action<bool> action)
    {
        if (rewardBasedVideo is not { IsLoaded: true })
        {
            LoadRewardVideo();
            return;
        }

        m_OnVideoFinish = action;
        LowerSound();
        rewardBasedVideo.Show();
    }

    private void LoadRewardVideo()
    {
        if (ShowsVideos && rewardBasedVideo is null)
        {
            rewardBasedVideo = Load(AdvertKind.Rewarded, videoID, HandleRewardedAdLoadFailed);
            rewardBasedVideo.RewardEarned = HandleUserReward;
            rewardBasedVideo.Closed = HandleRewardedAdClosed;
        }
    }

    private void HandleRewardedAdLoadFailed() => rewardBasedVideo = null;

    private void HandleUserReward() => rewardedDidGiven = true;

    private void HandleRewardedAdClosed()
    {
        // Must be null before LoadRewardVideo below, which does nothing while an advert is held.
        rewardBasedVideo = null;
        AfterAdvert(DeliverVideoResult);
        LoadRewardVideo();
    }

    private void DeliverVideoResult()
    {
        // Both values are copied and reset before the call, so one video's reward can't count for
        // the next. A video watched to the end gives true, one closed early gives false, and a
        // resume with no result waiting calls nothing.
        var (action, earned) = (m_OnVideoFinish, rewardedDidGiven);
        (m_OnVideoFinish, rewardedDidGiven) = (null, false);
        action?.Invoke(earned);
    }
}
