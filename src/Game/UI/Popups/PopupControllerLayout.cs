/*
 * Builds the on-screen canvas that holds the popups and one shared close button, whose click hides
 * the top popup and then refreshes the button's own visibility.
 */
namespace Harborline.Game.UI.Popups;

public static class PopupControllerLayout
{
    public static Node Build(IEnumerable<SceneObject> popups)
    {
        var shared = new SharedPopupCloseButton();
        var close = Kit.CloseButton().With(shared, new Canvas { SortingLayer = SortingLayer.Interface, SortingOrder = UiOrder.CloseButton });
        close.Clicked += shared.OnButtonClicked;

        return Canvas.OnScreen().Named("Popups").Add(new PopupController { CloseButton = close.Node }.Fill().Add(popups), close).Node;
    }
}
