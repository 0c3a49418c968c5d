using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Harborline.Game.Core.Json;

/// <summary>
/// Describes a record to the serializer by its <see cref="JsonKeyAttribute"/> members alone. The stock resolver would inspect every
/// derived property and compile two accessors for each member, which across a hundred record types is a visible part of start-up.
/// </summary>
internal sealed class KeyedContractResolver : IJsonTypeInfoResolver
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var contract = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        if (contract.Kind != JsonTypeInfoKind.None && !type.IsAbstract && !type.IsArray)
            contract.CreateObject = Factory(type);

        if (contract.Kind == JsonTypeInfoKind.Object)
        {
            AddMembers(contract, type);
            if (type.IsAssignableTo(typeof(IJsonOnDeserialized)))
                contract.OnDeserialized = record => ((IJsonOnDeserialized)record).OnDeserialized();
        }

        return contract;
    }

    /// <summary>A record without a parameterless constructor is made with default arguments, and gets its id from the text.</summary>
    private static Func<object> Factory(Type type)
    {
        var constructor = type.GetConstructors(OwnMembers).MinBy(candidate => candidate.GetParameters().Length);
        if (constructor is null || type.IsValueType || constructor.GetParameters().Length == 0)
            return () => Activator.CreateInstance(type, nonPublic: true)!;

        int argumentCount = constructor.GetParameters().Length;
        return () => constructor.Invoke(new object?[argumentCount]);
    }

    private static void AddMembers(JsonTypeInfo contract, Type type)
    {
        if (type.BaseType is { } baseType && baseType != typeof(object))
            AddMembers(contract, baseType);

        var keyed = new List<(MemberInfo Member, JsonKeyAttribute Attribute)>();
        foreach (var member in type.GetFields(OwnMembers).Concat<MemberInfo>(type.GetProperties(OwnMembers)))
        {
            if (member.GetCustomAttribute<JsonKeyAttribute>(inherit: false) is { } attribute)
                keyed.Add((member, attribute));
        }

        keyed.Sort((a, b) => a.Attribute.Order - b.Attribute.Order);
        foreach (var (member, attribute) in keyed)
        {
            string key = attribute.Key ?? member.Name;
            var description = member is FieldInfo field ? Describe(contract, key, field) : Describe(contract, key, (PropertyInfo)member);

            // The member as declared, not the field behind it, so that what else it says of itself can be read.
            description.AttributeProvider = member;
            contract.Properties.Add(description);
        }
    }

    private static JsonPropertyInfo Describe(JsonTypeInfo contract, string key, FieldInfo field)
    {
        var description = contract.CreateJsonPropertyInfo(field.FieldType, key);
        description.Get = field.GetValue;
        description.Set = Guarded(field.SetValue, context => context.Create(field));
        return description;
    }

    private static JsonPropertyInfo Describe(JsonTypeInfo contract, string key, PropertyInfo property)
    {
        // An auto-property is reached through its field: that also fills a get-only one, and reflection compiles nothing for fields.
        bool isAutomatic = property.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) == true
            && property.SetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) != false;
        if (isAutomatic && property.DeclaringType?.GetField($"<{property.Name}>k__BackingField", OwnMembers) is { } backingField)
            return Describe(contract, key, backingField);

        var description = contract.CreateJsonPropertyInfo(property.PropertyType, key);
        description.Get = property.CanRead ? property.GetValue : null;
        description.Set = property.CanWrite ? Guarded(property.SetValue, context => context.Create(property)) : null;
        return description;
    }

    /// <summary>A null in the text leaves a member that is declared non-nullable at its constructor value.</summary>
    private static Action<object, object?> Guarded(Action<object, object?> set, Func<NullabilityInfoContext, NullabilityInfo> nullability)
    {
        bool? acceptsNull = null;
        return (record, value) =>
        {
            if (value is not null || (acceptsNull ??= nullability(new NullabilityInfoContext()).WriteState != NullabilityState.NotNull))
                set(record, value);
        };
    }
}
