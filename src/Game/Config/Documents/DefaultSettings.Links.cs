namespace Harborline.Game.Config.Documents;

// Outside pages, app versions, news, social buttons and remote assets.
public sealed partial class DefaultSettings
{
    [JsonKey("facebookPageUrl")] public string FacebookPageUrl { get; set; } = "";
    [JsonKey("twitterPageUrl")] public string TwitterPageUrl { get; set; } = "";
    [JsonKey("instagramPageUrl")] public string InstagramPageUrl { get; set; } = "";
    [JsonKey("redditPageUrl")] public string RedditPageUrl { get; set; } = "";
    [JsonKey("creditsUrl")] public string CreditsUrl { get; set; } = "";
    [JsonKey("rateGameiOSUrl")] public string RateGameiOSUrl { get; set; } = "";
    [JsonKey("rateGameAndroidUrl")] public string RateGameAndroidUrl { get; set; } = "";
    [JsonKey("rateGameBugsUrl")] public string RateGameBugsUrl { get; set; } = "";
    [JsonKey("privacyUrl")] public string PrivacyPolicyUrl { get; set; } = "";
    [JsonKey("tosUrl")] public string TermsOfServiceUrl { get; set; } = "";
    [JsonKey("faqUrl")] public string FAQUrl { get; set; } = "";
    [JsonKey("rateGamePromptsLimit")] public int RateGamePromptsLimit { get; set; }
    [JsonKey("rateGamePromptInterval")] public int RateGamePromptInterval { get; set; }
    [JsonKey("rateGamePromptIdleTime")] public int RateGamePromptIdleTime { get; set; }
    [JsonKey("supportEmail")] public string SupportEmail { get; set; } = "";
    [JsonKey("iOSStoreUrl")] public string iOSAppStoreUrl { get; set; } = "";
    [JsonKey("androidStoreUrl")] public string AndroidAppStoreUrl { get; set; } = "";
    [JsonKey("iOSRequiredVersion")] public string iOSRequiredVersion { get; set; } = "";
    [JsonKey("androidRequiredVersion")] public string AndroidRequiredVersion { get; set; } = "";
    [JsonKey("newsUrl")] public string NewsUrl { get; set; } = "";
    [JsonKey("newsCheckInterval")] public int NewsCheckInterval { get; set; } = 600;
    [JsonKey("hideNews")] public int HideNews { get; set; }
    [JsonKey("showReviewPromptLocation")] public int ShowReviewLocation { get; set; }
    [JsonKey("maxReviewPromptInterval")] public int MaxReviewPromptInterval { get; set; }
    [JsonKey("maxReviewPromptCount")] public int MaxReviewPromptCount { get; set; }
    [JsonKey("requirePrivacyAgreement")] public int RequirePrivacyAgreement { get; set; }
    [JsonKey("privacyPolicyVersion")] public string PrivacyPolicyVersion { get; set; } = "";
    [JsonKey("fbConnectGemReward")] public int FbConnectGemReward { get; set; }
    [JsonKey("socialClickReward")] public int SocialClickReward { get; set; }
    [JsonKey("showFBSocial")] public bool ShowFBSocial { get; set; }
    [JsonKey("showTwSocial")] public bool ShowTwSocial { get; set; }
    [JsonKey("showRedditSocial")] public bool ShowRedditSocial { get; set; }
    [JsonKey("showIgSocial")] public bool ShowIgSocial { get; set; }
    [JsonKey("showFBSocialReward")] public bool ShowFBSocialReward { get; set; }
    [JsonKey("showTwSocialReward")] public bool ShowTwSocialReward { get; set; }
    [JsonKey("showRedditSocialReward")] public bool ShowRedditSocialReward { get; set; }
    [JsonKey("showIgSocialReward")] public bool ShowIgSocialReward { get; set; }
    [JsonKey("assetsUrl")] public string RemoteAssetsUrl { get; set; } = "";
    [JsonKey("assetsVersion")] public string RemoteAssetsVersion { get; set; } = "";
    [JsonKey("bundleExpiration")] public int BundleCacheExpirationHrs { get; set; }
    [JsonKey("bundleMaxSize")] public long BundleCacheMaxSizeMb { get; set; }
    [JsonKey("skadTimingCutoff")] public long SKADTimingCutoff { get; set; } = 259200;
    [JsonKey("skadZqDisabled")] public bool DisableBrevantoConversionValue { get; set; }

    public string AppStoreUrl => AndroidAppStoreUrl;
}
