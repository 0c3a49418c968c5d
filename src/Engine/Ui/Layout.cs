namespace Harborline.Engine.Ui;

/// <summary>
/// Places a node's children or sizes the node itself; a node has at most one. It runs before the frame is drawn, and only
/// when a size, a child or a setting has changed.
/// </summary>
public abstract class Layout : Component
{
    // Layouts that keep resizing each other get this many turns each before the frame goes on.
    private const int MostPasses = 8;

    private static readonly List<Layout> Stale = [];

    private Vector2 fitted;
    private bool isStale = true;
    private bool isQueued;
    private bool isArranging;

    /// <summary>Lays out a subtree now, for code that must read the result in this frame.</summary>
    public static void Rebuild(Node root)
    {
        root.Layout?.ArrangeIfStale();
        for (int i = 0; i < root.ChildCount; i++)
        {
            if (root.Children[i].IsActive)
                Rebuild(root.Children[i]);
        }

        root.Layout?.ArrangeIfStale();
    }

    /// <summary>Asks for the layout to run again before the next draw.</summary>
    public void Invalidate()
    {
        if (isArranging)
            return;
        isStale = true;
        if (IsActiveAndEnabled && !isQueued)
        {
            isQueued = true;
            Stale.Add(this);
        }
    }

    internal static void RunPending()
    {
        for (int pass = 0; pass < MostPasses && Stale.Count > 0; pass++)
        {
            int count = Stale.Count;
            for (int i = 0; i < count; i++)
            {
                Stale[i].isQueued = false;
                if (Stale[i].IsActiveAndEnabled)
                    Stale[i].ArrangeIfStale();
            }

            Stale.RemoveRange(0, count);
        }
    }

    internal static void Reset() => Stale.Clear();

    internal override void AttachTo(Node carrier)
    {
        base.AttachTo(carrier);
        carrier.Layout = this;
    }

    /// <summary>Lets a child that sizes itself do so before it is measured.</summary>
    protected static void Settle(Node child) => child.Layout?.ArrangeIfStale();

    /// <summary>Moves a child so that its top-left corner lies that far right of and below this node's.</summary>
    protected static void Place(Node child, Vector2 fromTopLeft)
    {
        var size = child.Size;
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.Size = size;
        child.AnchoredPosition = new Vector2(fromTopLeft.X + size.X * child.Pivot.X, -fromTopLeft.Y - size.Y * (1 - child.Pivot.Y));
    }

    /// <summary>Whether the node's length in a dimension is this layout's to choose: not flexible, stretched or set by hand.</summary>
    protected bool MayFit(int dimension) =>
        Node.SizeDelta[dimension] == fitted[dimension] && Node.AnchorMin[dimension] == Node.AnchorMax[dimension]
        && (Node.Flex[dimension] == 0 || Node.IgnoresLayout || Node.Parent?.Layout is not Stack);

    protected void Fit(int dimension, float length)
    {
        fitted = fitted.WithElement(dimension, length);
        Node.SizeDelta = Node.SizeDelta.WithElement(dimension, length);
    }

    /// <summary>The active children that take part in the layout.</summary>
    protected Scratch<Node> RentItems()
    {
        var items = Scratch<Node>.Rent();
        foreach (var child in Node.ChildList)
        {
            if (child is { IsActive: true, IgnoresLayout: false })
                items.Items.Add(child);
        }

        return items;
    }

    /// <summary>Stores a setting, and lays out again if it changed.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    protected abstract void Arrange();

    protected override void OnEnable() => Invalidate();

    private void ArrangeIfStale()
    {
        if (!isStale || isArranging || !Enabled || IsDestroyed)
            return;
        (isStale, isArranging) = (false, true);
        try
        {
            Arrange();
        }
        finally
        {
            isArranging = false;
        }
    }
}
