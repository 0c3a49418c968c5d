namespace Harborline.Game.Economy.Bins;

/// <summary>Shows a stock of fish as a heap of pictures and a number.</summary>
public sealed class FilledBinController : BaseComponent
{
    private const float LeastVisibleFill = 0.01f;

    /// <summary>Its children are the pictures, in the order in which they fill. The picture of a store brings its own.</summary>
    public Node? FillRoot
    {
        get => field.IsAlive ? field : field = Node.GetBelow<TransferStationController>()?.FillRoot;
        init;
    }

    public UILabel? FillAmountLabel { get; init; }

    /// <summary>Later pictures lie behind earlier ones.</summary>
    public bool SortFillHighToLow { get; init; }

    public double FillAmount { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float FillProgress
    {
        get;
        set
        {
            field = Blend.Clamp01(value);
            Refresh();
        }
    }

    private IReadOnlyList<Node> Pictures => FillRoot?.Children ?? [];

    public void Show(double amount, double whenFull) => (FillAmount, FillProgress) = (amount, (float)(amount / whenFull));

    public void Refresh()
    {
        var pictures = Pictures;
        int last = FillProgress >= LeastVisibleFill ? (int)(FillProgress * pictures.Count) : -1;
        for (int i = 0; i < pictures.Count; i++)
        {
            bool isShown = i <= last;
            if (pictures[i].IsActive == isShown)
                continue;

            pictures[i].Require<SpriteRenderer>().SortingOrder = SortFillHighToLow ? -i : i;
            pictures[i].SetActive(isShown);
        }

        FillAmountLabel?.ShowStock(FillAmount);
    }

    /// <summary>Shakes the heap, as fish land on it.</summary>
    public void Jolt() => FillRoot?.Get<ClipPlayer>()?.Play();

    public void SetFillImage(Sprite? sprite)
    {
        foreach (var picture in Pictures)
            picture.Require<SpriteRenderer>().Sprite = sprite;
    }

    /// <summary>Shares the pictures out among the kinds of fish: at least one each, for as long as they last.</summary>
    public void SetFillImages(TrackedFillValues fillValues)
    {
        var pictures = Pictures;
        double total = fillValues.TotalProduction;
        int next = 0;
        foreach (var stat in fillValues.Stats)
        {
            if (stat.Key is null)
                continue;

            int share = Math.Max(1, (int)(pictures.Count * (float)(stat.Value / total)));
            for (int end = Math.Min(next + share, pictures.Count); next < end; next++)
                pictures[next].Require<SpriteRenderer>().Sprite = stat.Key;
        }
    }

    protected override void OnUpdate() => Refresh();
}
