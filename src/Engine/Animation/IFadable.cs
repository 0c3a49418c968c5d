namespace Harborline.Engine.Animation;

/// <summary>A component with an opacity, from 0 to 1.</summary>
public interface IFadable
{
    float Alpha { get; set; }
}
