/*
 * Gives the time of a curve's last key, or 0 without keys.
 */
namespace Harborline.Game.Core.Extensions;

/// <summary>Questions about curves.</summary>
public static class AnimationCurveExtensions
{
    public static float TimeAtLastFrame(this AnimationCurve curve) => curve.Keys is [.., var last] ? last.Time : 0;
}
