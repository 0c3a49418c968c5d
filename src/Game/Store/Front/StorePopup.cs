namespace Harborline.Game.Store.Front;

/// <summary>A store: tabs over one long page, whose sections are found by their names.</summary>
public abstract class StorePopup<T> : BasePopup<T>, IStoreScreen where T : Component
{
    /// <summary>Offsets count from the top of the tabs, so this one puts a section right below them.</summary>
    public const float SectionOffset = -StorePageLayout.TabsHeight;

    protected StorePopup() => ShowCashHUD = ShowBudsHUD = ShowGemsHUD = ShowBottomHUD = true;

    public required ScrollView Page { get; init; }

    public void ShowSection(PopupStoreTabs tab) => ShowSection(tab.ToString());

    public void ShowSection(string id)
    {
        if (IsVisible)
            SoundManager.Play(ShowSoundName);
        else
            Show();

        foreach (var link in Node.GetAllBelow<StoreNavLink>())
        {
            link.IsActive = link.TargetTab == id;
            link.ToggleActive();
        }

        ScrollToSectionNextFrame(id, SectionOffset);
    }

    public void ScrollToSectionNextFrame(string sectionId, float offset) => StartRoutine(Wait_ScrollToStoreSection(sectionId, offset));

    public void ScrollToStoreSection(string sectionId, float offset)
    {
        if (Page.Content.Find(sectionId) is { } section)
            Page.Offset = Page.OffsetOf(section, margin: SectionOffset - offset);
    }

    public IEnumerator<Wait> Wait_ScrollToStoreSection(string sectionId, float offset)
    {
        yield return Wait.NextFrame;
        ScrollToStoreSection(sectionId, offset);
    }

    public void ShowOfferWall() => AdManager.Instance.ShowOfferwall("store_gem_offer");
}
