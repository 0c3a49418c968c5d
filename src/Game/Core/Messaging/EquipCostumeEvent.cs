namespace Harborline.Game.Core.Messaging;

/// <summary>A captain put a costume on or, with no skin, took it off.</summary>
public sealed class EquipCostumeEvent : ListenedEvent<EquipCostumeEvent>
{
    public required string CaptainId { get; init; }
    public CaptainCharacterSkin? CostumeSkin { get; init; }
}
