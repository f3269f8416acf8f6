/*
 * Shows one save's avatar, coins, gems, top level and last activity, and announces when the player
 * picks it. UpdateUIInfo fills the card, and clickChoiceProgress posts a notification that names
 * the card's type.
 */
namespace Mossbell.Game;

/// <summary>The card of one save, local or cloud, with the button that chooses it.</summary>
public sealed class UserProgressInfo : Component
{
    public const string ChoiceNotification = "OnChoiceAProgress";

    private const int SmallestAvatar = 10;

    public enum ProgressType
    {
        LOCAL,
        CLOUD,
    }

    public required ProgressType type { get; init; }

    /// <summary>Its object carries a <see cref="RemoteImage"/>.</summary>
    public required Image avatar { get; init; }

    public required Label lbGem { get; init; }

    public required Label lbCoin { get; init; }

    public required Label lbLevelMax { get; init; }

    public required Label lbLastTimeActive { get; init; }

    public required Button btnChoice { get; init; }

    public APIUserDataModel? user_data { get; private set; }

    public void UpdateUIInfo(APIUserDataModel? data)
    {
        // Null leaves the card and user_data as they were. Likewise, a save without an avatar
        // address keeps the present picture.
        if (data is null)
        {
            return;
        }

        user_data = data;
        if (!string.IsNullOrEmpty(data.Avatar_url))
        {
            avatar.Node.Get<RemoteImage>().LoadImageFromURL(data.Avatar_url, SmallestAvatar);
        }

        (lbCoin.Text, lbGem.Text, lbLevelMax.Text) = ($"{data.Coin}", $"{data.Gem}", $"{data.Max_level}");
        lbLastTimeActive.Text = data.Time_last_updated ?? "";
    }

    public void clickChoiceProgress()
    {
        // Disabled before posting, so that a second press can't announce the choice again. The
        // type travels as its enum name, "LOCAL" or "CLOUD", so renaming a member changes the
        // message.
        btnChoice.Interactable = false;
        Notifications.Post(ChoiceNotification, new Dictionary<string, object> { ["type"] = $"{type}" });
    }
}
