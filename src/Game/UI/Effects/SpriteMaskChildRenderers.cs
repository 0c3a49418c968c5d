/*
 * Puts a mask on the node itself and sets it from the chosen interaction, either once on request
 * or in every update.
 */
namespace Harborline.Game.UI.Effects;

/// <summary>Which side of a mask is drawn.</summary>
public enum SpriteMaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}

/// <summary>Masks everything below its node with the node's rectangle.</summary>
public sealed class SpriteMaskChildRenderers : Component
{
    public SpriteMaskInteraction MaskInteraction { get; set; }
    public bool UpdatePerFrame { get; set; }

    public static void ApplyToChildren(Node node, SpriteMaskInteraction interaction) =>
        node.GetOrAdd<SpriteMaskChildRenderers>().ApplyToChildren(interaction);

    /// <summary>
    /// The argument is not kept in MaskInteraction, so with UpdatePerFrame on, the next update
    /// applies the property's value instead.
    /// </summary>
    public void ApplyToChildren(SpriteMaskInteraction interaction)
    {
        var mask = Node.GetOrAdd<Mask>();
        // None switches the mask off but leaves it on the node, ready for reuse.
        mask.Enabled = interaction != SpriteMaskInteraction.None;
        mask.IsInverted = interaction == SpriteMaskInteraction.VisibleOutsideMask;
    }

    protected override void OnUpdate()
    {
        if (UpdatePerFrame)
            ApplyToChildren(MaskInteraction);
    }
}
