/*
 * Builds the cloud save popup: a dialog with a column for each face, and the component that
 * switches between them. The columns and panels are captured through out variables while the frame
 * is put together, then handed to PopupCloudSave. The load button is wired last, once the panel it
 * acts on exists.
 */
namespace Harborline.Game.State.Saving;

static class PopupCloudSaveLayout
{
    public static Node Build()
    {
        // Only the searching column starts active, matching the face that Refresh shows first; the
        // other two wait for the answer.
        var frame = Kit.Dialog(Kit.Title("cloud-save-title", "Cloud Save"),
            Kit.Column(
                Sky(Kit.Spinner(48)),
                Kit.Body("cloud-save-searching", "Looking for your harbour in the cloud...")).AsNode(out var loading),
            Kit.Column(
                Sky(Kit.Icon("Icon-Warning", 48)),
                Kit.Body("cloud-save-none", "No cloud save was found, or the server could not be reached. Try again later."))
                .Inactive().AsNode(out var none),
            Kit.Column(
                Panel("Icon-Anchor", Kit.Ink("cloud-save-local", "On this device", Theme.LargeText)).As(out var local),
                Panel("Icon-Cloud", Kit.Ink("cloud-save-cloud", "In the cloud", Theme.LargeText)).As(out var cloud)
                    .Add(Kit.Button(Tone.Go, "cloud-save-load", "Load This Save").As(out var load)),
                Kit.Body("cloud-save-warning", "Loading replaces the game on this device.", Theme.SmallText).Tinted(Tone.Stop.Lip))
                .Inactive().AsNode(out var found));

        var popup = new PopupCloudSave
        {
            LoadingRoot = loading,
            NoCloudSaveRoot = none,
            HasCloudSaveRoot = found,
            LocalSaveInfo = local,
            CloudSaveInfo = cloud,
        };
        // The handler belongs to the cloud panel, so the click restores the copy shown there.
        // Wired to the local panel, it would reload the game already being played.
        load.Clicked += cloud.OnLoadClicked;
        return Kit.Popup(popup, frame);
    }

    private static Node Sky(SceneObject sign) =>
        Kit.Showcase(150, Kit.Icon("Icon-Cloud", 124).With(new Sway { Bob = new Vector2(0, 3), Period = 2.8f }), sign.At(52, -30));

    /// <summary>
    /// Builds the panel's nodes and returns the component attached to them, so that the caller can
    /// both place it in the column and later give it a save to show.
    /// </summary>
    private static GameSaveInfoUI Panel(string icon, UILabel heading)
    {
        var well = Kit.Well(
            Kit.Row(Kit.Icon(icon, 34), heading),
            Line(Kit.Icon(CurrencySpriteType.Coin, 24), Kit.Ink("cloud-save-cash", "Coins"), out var cash),
            Line(Kit.Icon("Icon-Speed", 24), Kit.Ink("cloud-save-played", "Time played"), out var played),
            Line(Kit.Icon("Icon-Calendar", 24), Kit.Ink("cloud-save-saved", "Last saved"), out var saved)).Gap(8);

        var info = new GameSaveInfoUI { CashBalanceLabel = cash, TimePlayedLabel = played, TimestampLabel = saved };
        well.With(info);
        return info;
    }

    /// <summary>
    /// The value label is created without text; GameSaveInfoUI fills it when a save is shown, so it
    /// must be passed out to the caller.
    /// </summary>
    private static Stack Line(Image icon, UILabel caption, out UILabel value) =>
        Kit.Row(icon, caption.FlexWidth().Aligned(Anchor.Left), Kit.Ink().As(out value));
}
