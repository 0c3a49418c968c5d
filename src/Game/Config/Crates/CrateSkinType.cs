namespace Harborline.Game.Config.Crates;

/// <summary>The looks that a crate can have.</summary>
public enum CrateSkinType
{
    Crate1,
    Crate2,
    Crate3,
    Crate4,
    Crate5,
    Crate6,
    Trophy1,
    Trophy2,
    Trophy3,
    Trophy4,
    EventCrate1,
    EventCrate2,
    EventCrate3,
    EventCrate4,
}
