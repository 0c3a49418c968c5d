/*
 * Registers what the figures need in a scene: their animator controllers, the shadow and poof
 * templates, and each template that CaptainFigures loads.
 */
namespace Harborline.Game.Economy.Captains.Figures;

public sealed class FiguresFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        parts.Animator(FigureAnimations.Controllers);
        parts.Template(CaptainFigures.Shadow);
        parts.Template(CaptainFigures.Poof);
        foreach (var figure in CaptainFigures.LoadTemplates())
            parts.Template(figure);
    }
}
