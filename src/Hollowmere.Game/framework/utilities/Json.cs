using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Hollowmere.Game;

/// <summary>How records are written: their public fields by name, enumerations as numbers.</summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        // The default would write a quote as an escape, which the map reader's unescaping would break.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver
        {
            Modifiers = { DropComputedProperties, ReadNullAsMissing, DropNullElements },
        },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not such a value.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"Null is no {typeof(T).Name}.");

    private static void DropComputedProperties(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.Set is null).ToList())
            type.Properties.Remove(member);
    }

    // A member that may not be null keeps its new-record value instead.
    private static void ReadNullAsMissing(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
                member.Set = (record, value) =>
                {
                    if (value is not null)
                        set(record, value);
                };
        }
    }

    // Likewise a list whose elements may not be null does without them.
    private static void DropNullElements(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is { AttributeProvider: FieldInfo field, Set: { } set } && IsListWithoutNulls(field))
                member.Set = (record, value) =>
                {
                    while (value is IList list && list.Contains(null))
                        list.Remove(null);
                    set(record, value);
                };
        }
    }

    private static bool IsListWithoutNulls(FieldInfo field) =>
        field.FieldType.GenericTypeArguments is [{ IsValueType: false }]
        && new NullabilityInfoContext().Create(field).GenericTypeArguments[0].ReadState == NullabilityState.NotNull;
}
