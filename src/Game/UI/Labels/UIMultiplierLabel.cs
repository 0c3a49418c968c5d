namespace Harborline.Game.UI.Labels;

/// <summary>A fixed multiplier, written "2x" or "x2" as the player's language writes it, and again when the language changes.</summary>
public sealed class UIMultiplierLabel : Component
{
    private UILabel? label;

    public required double Factor { get; init; }

    protected override void OnUpdate() => (label ??= Node.Require<UILabel>()).Show(Factor, static factor => Multiplier.Text(factor));
}
