namespace Harborline.Game.UI.Style;

/// <summary>A row of choices of which one is lit.</summary>
public sealed class Tabs : Component
{
    public event Action<int>? SelectedChanged;

    /// <summary>What lights up behind each choice.</summary>
    public required IReadOnlyList<Node> Highlights { get; init; }

    public int Selected
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Light();
            SelectedChanged?.Invoke(value);
        }
    }

    protected override void OnCreate() => Light();

    private void Light()
    {
        for (int i = 0; i < Highlights.Count; i++)
            Highlights[i].SetActive(i == Selected);
    }
}
