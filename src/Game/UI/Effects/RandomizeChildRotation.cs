namespace Harborline.Game.UI.Effects;

/// <summary>Turns each child by an angle that looks random but depends only on the salt.</summary>
public sealed class RandomizeChildRotation : Component
{
    public int RandomSalt { get; set; }
    public bool RandomizeNow { get; set; }

    public void Refresh()
    {
        // Seeding the shared generator would fix every later roll of the game.
        for (var i = 0; i < Node.ChildCount; i++)
            Node.Children[i].Rotation = new Random(i + RandomSalt).NextSingle() * 360;
    }

    protected override void OnUpdate()
    {
        if (!RandomizeNow)
            return;
        RandomizeNow = false;
        Refresh();
    }
}
