namespace Harborline.Game.UI.Labels;

/// <summary>A counter on the label of its node. It shows the target value itself, after all of a frame's updates.</summary>
public class SpinValueLabel : BaseComponent
{
    private UILabel? label;
    private double target;

    public int Precision { get; set; } = 1;

    /// <summary>At zero or less, a new target shows at once instead of at the end of the frame.</summary>
    public float SpinTime { get; set; } = 0.2f;

    public double TargetValue
    {
        get => target;
        set
        {
            target = value;
            if (SpinTime <= 0)
                DisplayValue(value);
        }
    }

    public double TargetValueNoAnimation
    {
        set => DisplayValue(target = value);
    }

    protected virtual void DisplayValue(double value) => (label ??= Node.Require<UILabel>()).ShowAmount(value, Precision);

    protected override void OnLateUpdate() => DisplayValue(TargetValue);
}
