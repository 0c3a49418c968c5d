namespace Harborline.Playtest.Driving;

// What is on screen. None of this lets time pass.
public sealed partial class GameDriver
{
    /// <summary>Whether it is drawn within the view, even if a popup lies over it.</summary>
    public bool Sees(Target target) => target.Nodes().Any(ScreenSpace.IsVisible);

    /// <summary>Whether a finger could reach it right now, without scrolling.</summary>
    public bool CanTap(Target target) => PointOf(target) is not null;

    /// <summary>The screen point at which a finger reaches it, if there is one.</summary>
    public Vector2? PointOf(Target target) => target.Nodes().Select(node => new Aim(node).Point).FirstOrDefault(point => point is not null);

    /// <summary>The active node that it names, preferring one on screen.</summary>
    public Node Find(Target target) =>
        target.Nodes().OrderByDescending(ScreenSpace.IsVisible).FirstOrDefault() ?? throw Failure($"There is no {target}.");

    /// <summary>The text of its active labels, without tags, joined by spaces.</summary>
    public string TextOf(Target target) => string.Join(' ', Find(target).GetAllBelow<Label>().Select(label => label.PlainText));

    /// <summary>An outline of the texts, controls and game components on screen.</summary>
    public string Tree() => SceneOutline.Write();

    /// <summary>Draws the view into a PNG file.</summary>
    /// <param name="density">Pixels to a unit.</param>
    public void Shot(string file, float density = Picture.UsualDensity)
    {
        Picture.Save(file, density);
        ThrowIfFaulty();
    }
}
