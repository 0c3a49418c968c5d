/*
 * Photographs the cloud-save popup while it searches, when it finds nothing and when it finds a
 * save.
 */
namespace Harborline.Playtest.Gallery;

sealed class CloudSavePage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = studio.Boot(Voyages.SkipTutorials);
        game.Network.Delay("findSave", TimeSpan.FromSeconds(2));
        PopupCloudSave.Instance.Show();
        studio.Shot("cloud-save-searching");
        studio.Shot("cloud-save-none", settle: 2);

        game.Network.Heal();
        game.State.CurrentLocationState.AddCash(28_500);
        game.Wait(15);
        GameStateSaveManager.Instance.SaveRespectively(doLocalSave: true, doCloudSave: true);
        // Earned after the save, so the running game is at least 3,000 cash ahead of the saved one
        // the popup finds.
        game.State.CurrentLocationState.AddCash(3_000);
        game.Wait(5);
        PopupCloudSave.Instance.Refresh();
        studio.Shot("cloud-save-found");
    }
}
