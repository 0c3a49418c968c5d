namespace Harborline.Game.Store.Front;

static class PopupStoreLayout
{
    public static Node Build()
    {
        var page = Kit.ScrollColumn();
        return Kit.Popup(new PopupStore { Page = page }, StorePageLayout.Frame(Tone.Blue, Kit.Title("store-title", "Store"), page));
    }
}
