namespace Harborline.Engine.Nodes;

/// <summary>A borrowed list, for walks that may re-enter themselves and must not allocate.</summary>
public readonly ref struct Scratch<T>
{
    private static readonly System.Collections.Generic.Stack<List<T>> Spare = new();

    private Scratch(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Scratch<T> Rent() => new(Spare.TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
