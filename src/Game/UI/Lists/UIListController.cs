namespace Harborline.Game.UI.Lists;

/// <summary>Keeps one display item of type <typeparamref name="T"/> for each data item, in the data's order.</summary>
public abstract class UIListController<T, V> : BaseComponent where T : Component
{
    private T[]? displayItems;

    /// <summary>The stack or grid that holds the items; without one they are children of the list's own node.</summary>
    public Layout? LayoutGroup { get; init; }

    /// <summary>Builds one display item.</summary>
    public required Func<T> ListItemPrefab { get; init; }

    public bool ResetScrollOnRefresh { get; init; }

    /// <summary>Where the enclosing scroll view is put by that reset; y = 1 is the top.</summary>
    public Vector2 ScrollRectRefreshPosition { get; init; }

    public Node ListRootTransform => LayoutGroup?.Node ?? Node;

    public T[] CurrentDisplayItems => displayItems ??= [.. ListRootTransform.Children.Select(child => child.Get<T>()).OfType<T>()];

    public virtual void Refresh()
    {
        var data = GetDataItems();
        displayItems = null;
        int surplus = CurrentDisplayItems.Length - data.Count;
        if (surplus != 0)
        {
            foreach (var item in CurrentDisplayItems.Take(surplus))
                item.Node.DestroyNow();
            for (int missing = -surplus; missing > 0; missing--)
                AddDisplayItem();
            displayItems = null;
        }

        foreach (var (item, datum) in CurrentDisplayItems.Zip(data))
        {
            item.Node.SetActive(true);
            RefreshDisplayItem(item, datum);
        }

        PostRefresh();
    }

    public void DestroyDisplayItems()
    {
        displayItems = null;
        foreach (var item in CurrentDisplayItems)
            item.Node.DestroyNow();
        displayItems = null;
    }

    protected abstract IReadOnlyList<V> GetDataItems();

    protected abstract void RefreshDisplayItem(T item, V data);

    protected virtual T AddDisplayItem()
    {
        var item = ListItemPrefab();
        item.Node.SetParent(ListRootTransform);
        return item;
    }

    protected virtual void PostRefresh()
    {
        LayoutGroup?.Invalidate();
        if (ResetScrollOnRefresh)
            StartRoutine(Wait_ResetScroll());
    }

    private IEnumerator<Wait> Wait_ResetScroll()
    {
        yield return Wait.EndOfFrame;
        if (ListRootTransform.GetAbove<ScrollView>() is { } view)
            view.NormalizedPosition = ScrollRectRefreshPosition[(int)view.Axis];
    }
}
