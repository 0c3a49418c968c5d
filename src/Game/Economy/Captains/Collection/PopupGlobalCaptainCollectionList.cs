/*
 * Filters the global captains through BelongsHere and passes their keys to InCollectionOrder,
 * which yields the states to show.
 */
namespace Harborline.Game.Economy.Captains.Collection;

/// <summary>The captains who boost every boat.</summary>
public sealed class PopupGlobalCaptainCollectionList : CaptainList
{
    protected override IReadOnlyList<CaptainState> GetDataItems() =>
        InCollectionOrder(GameSettingsManager.FindGlobalCaptains().Where(BelongsHere).Select(captain => captain.Key));
}
