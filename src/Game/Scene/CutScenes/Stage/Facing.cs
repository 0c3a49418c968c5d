namespace Harborline.Game.Scene.CutScenes.Stage;

/// <summary>The ways a character can face, as degrees about the vertical axis.</summary>
static class Facing
{
    public const float Right = 0;
    public const float Left = 180;

    /// <summary>Any word but "left" means right.</summary>
    public static float Named(string direction) => direction.Trim().Equals("left", StringComparison.OrdinalIgnoreCase) ? Left : Right;
}
