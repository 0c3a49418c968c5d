/*
 * Shows one of three faces: searching, no save found, or the cloud copy beside the current game.
 * Each showing starts a new search through Refresh, and the answer arrives later in
 * OnFindSaveResponse, which picks the final face. Loading the copy is left to the GameSaveInfoUI
 * that displays it.
 */
namespace Harborline.Game.State.Saving;

/// <summary>Asks the server for the best cloud copy, and shows it beside the game being played.</summary>
public sealed class PopupCloudSave : BasePopup<PopupCloudSave>
{
    private ApiRequest? findSaveRequest;

    public required Node LoadingRoot { get; init; }
    public required Node HasCloudSaveRoot { get; init; }
    public required Node NoCloudSaveRoot { get; init; }
    public required GameSaveInfoUI CloudSaveInfo { get; init; }
    public required GameSaveInfoUI LocalSaveInfo { get; init; }

    public void Refresh()
    {
        ShowOnly(LoadingRoot);
        Log.Info("PopupCloudSave::Refresh -- Connected, Sending players/data/findSave request");

        // A late answer to an earlier showing must not replace the answer to this one.
        findSaveRequest?.Callback = null;
        findSaveRequest = new ApiRequest(GameCalls.FindCloudSave) { Callback = OnFindSaveResponse };
        // What is sent is the document as last stored, which may lag behind the state in play.
        findSaveRequest.AddField("state", GameStateSaveManager.StoredDocument);
        findSaveRequest.Send();
    }

    protected override void OnShow() => Refresh();

    private void OnFindSaveResponse(ApiResponse findSaveResponse)
    {
        Log.Info("PopupCloudSave::OnFindSaveResponse!  Success? " + findSaveResponse);
        // An answer without a document and a document that ReadCopy rejects end on the same face,
        // so the player sees one message for both.
        if (findSaveResponse.Get("saveData") is not { } document || GameStateSaveManager.ReadCopy(document) is not { } copy)
        {
            Log.Info("PopupCloudSave::OnFindSaveResponse Failed, Setting Inactive");
            ShowOnly(NoCloudSaveRoot);
            return;
        }

        Log.Info($"PopupCloudSave::OnFindSaveResponse Success!  Showing player options for data len: {document.Length}, saveId: ***");
        ShowOnly(HasCloudSaveRoot);
        CloudSaveInfo.Show(copy);
        // The local side shows the live state, not the stored document that was sent.
        LocalSaveInfo.Show(GameState);
    }

    private void ShowOnly(Node face)
    {
        LoadingRoot.SetActive(face == LoadingRoot);
        HasCloudSaveRoot.SetActive(face == HasCloudSaveRoot);
        NoCloudSaveRoot.SetActive(face == NoCloudSaveRoot);
    }
}
