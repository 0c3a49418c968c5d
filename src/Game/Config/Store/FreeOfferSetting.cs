namespace Harborline.Game.Config.Store;

/// <summary>A floating reward that costs nothing.</summary>
public sealed class FreeOfferSetting(string rewardType, string rewardValue) : FloatingOfferSetting(rewardType, rewardValue)
{
    public FreeOfferSetting() : this("", "")
    {
    }
}
