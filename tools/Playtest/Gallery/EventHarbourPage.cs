namespace Harborline.Playtest.Gallery;

/// <summary>
/// An event's harbour as a player meets it: its name board among the pills above the bottom bar, and its captains' list, whose
/// names are the longest of the game.
/// </summary>
sealed class EventHarbourPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        foreach (var theme in LiveEvents.Themes)
        {
            var game = studio.Boot(state => LiveEvents.StartInEvent(state, lines: 2), options => options.InWeekOf(theme));
            var camera = DraggableCamera.Instance;
            camera.TweenYPosition(camera.Reachable(float.MinValue), 0.2f);
            game.Wait(1);
            studio.Shot($"event-{theme}-lowest");

            game.Tap("CaptainCollectionButtonController");
            studio.Shot($"event-{theme}-captains");
        }
    }
}
