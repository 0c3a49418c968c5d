namespace Harborline.Engine.Tests.Animation;

/// <summary>A running engine with a figure whose arm rests at ten degrees.</summary>
public abstract class AnimationFixture : EngineFixture
{
    protected AnimationFixture() => Scenes.Add(Figure.Add(Arm));

    protected Node Figure { get; } = new("Figure");

    protected Node Arm { get; } = new Node("Arm").Rotated(10);
}
