/*
 * Copies values between an object's public fields and a JSON object by reflection. DecodeTo asks
 * Read to convert each member to its field's type, and EncodeToJsonClass does the reverse with its
 * own list of types. Both walk the fields through FieldsOf.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace Tarnwick.Util;

// Between a record's public fields and JSON members of the same names.
public static partial class StringExtensions
{
    /// <summary>A missing member resets its field. Fields of types that tables do not use are left alone.</summary>
    public static bool DecodeTo<T>(this JsonNode? jsonNode, ref T o) where T : notnull
    {
        if (jsonNode is null)
        {
            Log.Info("Not JsonClass!!!");
            return false;
        }

        // Boxing lets one copy of a struct take all the writes; the cast below brings it back to
        // the caller. A class instance is changed directly.
        object record = o;
        foreach (var field in FieldsOf(record).Where(field => !field.IsStatic))
        {
            // A node that is not an object has no members, so it resets the supported fields just
            // as an empty object would.
            if (Read((jsonNode as JsonObject)?[field.Name], field.FieldType) is { } value) field.SetValue(record, value);
        }

        o = (T)record;
        return true;
    }

    public static JsonObject EncodeToJsonClass(object o)
    {
        var json = new JsonObject();
        foreach (var field in FieldsOf(o))
        {
            // Null, an empty string or an unlisted type gives no member. DecodeTo reads a missing
            // string back as "".
            var member = field.GetValue(o) switch
            {
                bool flag => JsonValue.Create(flag),
                int number => JsonValue.Create(number),
                Enum choice when choice.GetTypeCode() == TypeCode.Int32 => JsonValue.Create(Convert.ToInt32(choice)),
                float number => JsonValue.Create(number),
                double number => JsonValue.Create(number),
                string text when !text.IsNullOrEmpty() => JsonValue.Create(text),
                _ => null,
            };
            if (member is not null) json[field.Name] = member;
        }

        return json;
    }

    public static string Obj2String(object o) =>
        $"{o}\n" + string.Concat(FieldsOf(o).Select(field => string.Format(UsCulture, "{0}:{1}\n", field.Name, field.GetValue(o))));

    /// <summary>
    /// GetFields returns static fields too and promises no order; the token sort makes the order
    /// repeatable.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(object record) =>
        record.GetType().GetFields().OrderBy(field => field.MetadataToken);

    /// <summary>
    /// An enum reports the type code of its underlying integer, so the enum cases must come before
    /// the plain Int32 one. A name is tried first, then a number.
    /// </summary>
    private static object? Read(JsonNode? member, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when type.IsEnum =>
            Enum.TryParse(type, member.AsText(), out var named) ? named : Enum.ToObject(type, member.AsInt()),
        _ when type.IsEnum => null,
        TypeCode.Boolean => member.AsBool(),
        TypeCode.Int32 => member.AsInt(),
        TypeCode.Int64 => member.AsLong(),
        TypeCode.Single => member.AsFloat(),
        TypeCode.String => member.AsText(),
        _ => null,
    };
}
