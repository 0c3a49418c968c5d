/*
 * Reads the playgames_id kept in the save, or gives empty text when there is none.
 */
namespace Harborline.Game.Online.Cloud;

// TODO(online): signing in and out.
public sealed class GooglePlayGamesManager : BaseGameManager<GooglePlayGamesManager>
{
    public static string UserId => (GameStateManager.HasState ? GameState.GetPlayerMetaData("playgames_id") : null) ?? "";
}
