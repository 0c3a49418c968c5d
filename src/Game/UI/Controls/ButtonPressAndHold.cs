namespace Harborline.Game.UI.Controls;

/// <summary>Fires in the first frame of a press, and then ever faster while it is held.</summary>
public sealed class ButtonPressAndHold : Button
{
    private static readonly float[] TimeSteps =
    [
        0.4f, 0.12f, 0.108f, 0.097f, 0.087f, 0.079f, 0.071f, 0.064f, 0.057f,
        0.052f, 0.046f, 0.042f, 0.038f, 0.034f, 0.031f, 0.027f, 0.025f, 0.022f,
    ];

    public event Action? OnHoldTriggered;

    /// <summary>How often it has fired during this press.</summary>
    public int TimeStepIndex { get; private set; }

    public double TimeLastTriggered { get; private set; }

    public float NextTriggerTime => TimeSteps[Math.Clamp(TimeStepIndex - 1, 0, TimeSteps.Length - 1)];

    /// <summary>Still true in the click that ends the press.</summary>
    public bool IsHolding() => TimeStepIndex > 0;

    protected override void OnUpdate()
    {
        if (!IsPressed)
        {
            TimeStepIndex = 0;
        }
        else if (TimeStepIndex == 0 || Clock.RealTime - TimeLastTriggered >= NextTriggerTime)
        {
            TimeStepIndex++;
            TimeLastTriggered = Clock.RealTime;
            OnHoldTriggered?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TimeStepIndex = 0;
    }
}
