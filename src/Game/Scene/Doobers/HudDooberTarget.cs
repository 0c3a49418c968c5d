namespace Harborline.Game.Scene.Doobers;

/// <summary>The places that rewards fly to, other than the counters along the top.</summary>
public enum HudLanding
{
    Store,
    Boats,
    Captains,
}

/// <summary>Put on the icon of a HUD button by the feature that owns the button.</summary>
public sealed class HudDooberTarget(HudLanding landing) : Component
{
    public HudLanding Landing => landing;

    /// <summary>Called when a boost sets off for it.</summary>
    public Action? Approached { get; init; }

    public static HudDooberTarget? Find(HudLanding landing) =>
        HUDController.Instance.Node.GetAllBelow<HudDooberTarget>(includeInactive: true).Find(target => target.Landing == landing);
}
