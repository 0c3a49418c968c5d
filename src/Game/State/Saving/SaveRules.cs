namespace Harborline.Game.State.Saving;

// The rules that a save's numbers keep to, said where each number is declared. SaveCheck reads them when it repairs a save: a number
// without a rule that is infinite or not a number goes back to its value in a new record, and may otherwise be anything.

/// <summary>
/// What the player owns, counts and has spent: none of the record's numbers, nor those in its maps, is ever below zero. Derived records
/// keep to it too.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class NeverNegativeAttribute : Attribute;

/// <summary>A number of a <see cref="NeverNegativeAttribute"/> record that runs on below zero all the same.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MayBeNegativeAttribute : Attribute;

/// <summary>An amount that play piles up: infinite or not a number, it can only have overflowed, and is left a fortune.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AccruesAttribute : Attribute
{
    /// <summary>
    /// Another amount of the same record that grows with this one, as what a harbour has earned grows with its cash. When this one is
    /// not a number, that one is left a fortune too.
    /// </summary>
    public string? Feeds { get; init; }
}

/// <summary>The least that the number may be.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AtLeastAttribute(double least) : Attribute
{
    public double Least => least;
}

/// <summary>A level that no upgrade takes past the last milestone of its record's table, which is an <see cref="ILevelTable"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CutToTableAttribute : Attribute;
