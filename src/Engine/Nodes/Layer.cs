namespace Harborline.Engine.Nodes;

/// <summary>One of 32 named groups of nodes that cameras and point queries select by.</summary>
public readonly record struct Layer
{
    private const int Capacity = 32;
    private static readonly List<string> Names = ["Default"];

    private readonly int index;

    private Layer(int index) => this.index = index;

    public static Layer Default => default;

    public string Name => Names[index];

    /// <summary>This layer's bit in a mask of layers.</summary>
    public uint Mask => 1u << index;

    public static Layer Named(string name)
    {
        if (!Names.Contains(name))
        {
            if (Names.Count == Capacity)
                throw new InvalidOperationException($"There is no room for the layer \"{name}\".");
            Names.Add(name);
        }

        return new Layer(Names.IndexOf(name));
    }
}
