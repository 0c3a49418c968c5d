namespace Harborline.Playtest.Gallery;

/// <summary>The quit question, a toast, an overlay message and the notice of a moved cloud save.</summary>
public sealed class MessagesPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = studio.Boot(Voyages.SkipTutorials);
        game.Press(Key.Escape);
        studio.Shot("messages-quit");
        game.Tap("quit-stay");

        game.Tap("Line#2 > Buy");
        ToastManager.Instance.CreateToast(Art.Get("Icon-Profit"), Language.Lookup("max-level-reached", "Max Level Reached!"));
        studio.Shot("messages-toast-and-overlay");

        studio.Boot(state =>
        {
            Voyages.SkipTutorials(state);
            state.AddPlayerMetaData("fb_id", "1");
        });
        studio.Shot("messages-save-moved");
    }
}
