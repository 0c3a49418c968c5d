/*
 * Opens the four social pages and pays gems for a first visit. A reward is due while its setting
 * is on and the saved flag for that page is unset. Each click handler passes that answer to Visit,
 * which pays and opens the page, and then sets the flag. RefreshSocialLinks reads the same
 * conditions, so a gem tag disappears at the next refresh after its click.
 */
namespace Harborline.Game.UI.Settings;

// The four pages whose first visit pays gems.
public sealed partial class PopupSettings
{
    /// <summary>
    /// Handed to DropGems beside the reward; the gems credited come from SocialClickReward alone.
    /// </summary>
    private const int GemsThatFly = 15;

    public required IReadOnlyList<UILabel> SocialRewards { get; init; }
    public required Node FbSocialGemRoot { get; init; }
    public required Node TwSocialGemRoot { get; init; }
    public required Node IgSocialGemRoot { get; init; }

    /// <summary>
    /// Both parts must hold. The click sets the flag even when the setting is off, so turning the
    /// reward on later pays nothing to a player who has already visited.
    /// </summary>
    private static bool IsFbRewardDue => DefaultSettings.ShowFBSocialReward && !GameState.HasClickedFbSocial;
    private static bool IsTwRewardDue => DefaultSettings.ShowTwSocialReward && !GameState.HasClickedTwSocial;
    private static bool IsIgRewardDue => DefaultSettings.ShowIgSocialReward && !GameState.HasClickedIgSocial;
    private static bool IsReRewardDue => DefaultSettings.ShowRedditSocialReward && !GameState.HasClickedReSocial;

    public void FacebookSocialClicked()
    {
        // The reward condition is evaluated as an argument, before the next line sets the flag. On
        // a first click it is true and pays; on a second it is false and the page just opens.
        // Setting the flag first would stop the payment.
        Visit(DefaultSettings.FacebookPageUrl, IsFbRewardDue, "First Time Facebook Social Click");
        GameState.HasClickedFbSocial = true;
    }

    public void TwitterSocialClicked()
    {
        Visit(DefaultSettings.TwitterPageUrl, IsTwRewardDue, "First Time Twitter Social Click");
        GameState.HasClickedTwSocial = true;
    }

    public void InstagramSocialClicked()
    {
        Visit(DefaultSettings.InstagramPageUrl, IsIgRewardDue, "First Time Instagram Social Click");
        GameState.HasClickedIgSocial = true;
    }

    public void RedditSocialClicked()
    {
        Visit(DefaultSettings.RedditPageUrl, IsReRewardDue, "First Time Reddit Social Click");
        GameState.HasClickedReSocial = true;
    }

    private static void Visit(string url, bool isRewardDue, string source)
    {
        // The page opens whether or not a reward is due.
        if (isRewardDue)
        {
            GameState.AddGems(DefaultSettings.SocialClickReward, arePaid: false, source);
            DooberController.DropGems(DefaultSettings.SocialClickReward, GemsThatFly);
        }

        Host.Shell.OpenUrl(url);
    }

    private void RefreshSocialLinks()
    {
        FbSocialGemRoot.SetActive(IsFbRewardDue);
        TwSocialGemRoot.SetActive(IsTwRewardDue);
        IgSocialGemRoot.SetActive(IsIgRewardDue);
        // The same amount goes on each tag: a reward of 10 reads "+10".
        for (int i = 0; i < SocialRewards.Count; i++)
            SocialRewards[i].Show(DefaultSettings.SocialClickReward, static gems => "+" + gems);
    }
}
