using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lanternfall.Engine;

/// <summary>
/// Records as JSON: their public and <see cref="SavedAttribute"/> fields in declaration order, enumerations as numbers.
/// Properties, maps and call-backs are left out. A member that is absent or null keeps its constructor's value.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new FieldResolver(),
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) => (T)Read(json, typeof(T));

    /// <remarks>No record is ever written as <c>null</c>, so a text that reads as none is damage.</remarks>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static object Read(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException("The text is not such a record.");

    /// <summary>Sets those fields of an existing record that the text has.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static void Overwrite<T>(string json, T record) where T : class, new()
    {
        var read = Read<T>(json);
        using var text = JsonDocument.Parse(json);
        foreach (var field in StoredFields(typeof(T)))
            if (text.RootElement.TryGetProperty(field.Name, out _)) field.SetValue(record, field.GetValue(read));
    }

    public static IEnumerable<FieldInfo> StoredFields(Type type) =>
        (type.BaseType is { } parent ? StoredFields(parent) : []).Concat(type
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(IsStored)
            .OrderBy(field => field.MetadataToken));

    private static bool IsStored(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(SavedAttribute)))
        && !field.IsDefined(typeof(NotSavedAttribute))
        && !field.FieldType.IsDefined(typeof(NotSavedAttribute), inherit: true)
        && !field.FieldType.IsAssignableTo(typeof(IDictionary))
        && !field.FieldType.IsAssignableTo(typeof(Delegate));

    private sealed class FieldResolver : IJsonTypeInfoResolver
    {
        private readonly DefaultJsonTypeInfoResolver standard = new();

        public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
            if (info.Kind != JsonTypeInfoKind.Object) return standard.GetTypeInfo(type, options);

            info.CreateObject = () => Activator.CreateInstance(type, nonPublic: true)!;
            foreach (var field in StoredFields(type))
            {
                var member = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
                member.Get = field.GetValue;
                member.Set = (record, value) => Assign(field, record, value);
                info.Properties.Add(member);
            }
            return info;
        }

        private static void Assign(FieldInfo field, object record, object? value)
        {
            if (value is IList { IsFixedSize: false } list)
                while (list.Contains(null)) list.Remove(null);
            if (value != null) field.SetValue(record, value);
        }
    }
}
