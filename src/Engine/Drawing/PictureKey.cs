namespace Harborline.Engine.Drawing;

/// <summary>
/// What a renderer's drawing depends on besides the size of its area, its opacity and its material: enough to tell that a kept
/// picture of it is still true. Two renderers that give equal keys draw alike.
/// </summary>
/// <param name="Owner">The renderer itself, for a drawing that no other draws alike, such as its text.</param>
public readonly record struct PictureKey(Type Kind, Color First, Color Second, Color Third, Vector4 Numbers, object? Owner = null);
