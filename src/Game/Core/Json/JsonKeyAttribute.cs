using System.Runtime.CompilerServices;

namespace Harborline.Game.Core.Json;

/// <summary>
/// Opts a field or property, public or private, into <see cref="GameJson"/> under a short key, or under its own name when none is given.
/// Members are written in the order they are declared, those of a base class first. Use <c>[field: JsonKey]</c> to go past a
/// property's accessors.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JsonKeyAttribute(string? key = null, [CallerLineNumber] int order = 0) : Attribute
{
    public string? Key { get; } = key;

    /// <summary>Reflection cannot tell how fields and properties interleave in the source; the line number can.</summary>
    public int Order { get; } = order;
}
