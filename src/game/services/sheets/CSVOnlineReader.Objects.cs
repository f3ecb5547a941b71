/*
 * Copies a row's cells into an object's public fields by reflection, matching column names to
 * field names, and reads or writes single members by name. Populate passes over what it cannot
 * match, while the accessors by name throw when the object has no such public member.
 */
using System.ComponentModel;
using System.Reflection;

namespace Tozzle;

// Filling objects from rows, and reaching their public members by name.
public static partial class CSVOnlineReader
{
    public static T Create<T>(IReadOnlyDictionary<string, string> row)
        where T : class, new()
    {
        var created = new T();
        Populate(created, row);
        return created;
    }

    /// <summary>Fills each field whose type can be read from text with the cell of the same name.</summary>
    public static void Populate(object obj, IReadOnlyDictionary<string, string> row)
    {
        foreach (var field in obj.GetType().GetFields())
        {
            var parser = TypeDescriptor.GetConverter(field.FieldType);
            // An empty or absent cell leaves the field as the constructor or caller set it. A
            // malformed one, such as "abc" for an int, makes the converter throw, with the fields
            // before it already filled.
            if (
                row.GetValueOrDefault(field.Name) is { Length: > 0 } cell
                && parser.CanConvertFrom(typeof(string))
            )
                field.SetValue(obj, parser.ConvertFromInvariantString(cell));
        }
        if (row.GetValueOrDefault("extend_data") is { Length: > 0 } extra)
            Log.Info(extra);
    }

    public static object? GetFieldValue(object obj, string name) => Field(obj, name).GetValue(obj);

    public static void SetFieldValue(object obj, string name, object? value) =>
        Field(obj, name).SetValue(obj, value);

    public static object? GetPropertyValue(object obj, string name) => Property(obj, name).GetValue(obj);

    public static void SetPropertyValue(object obj, string name, object? value) =>
        Property(obj, name).SetValue(obj, value);

    /// <summary>
    /// The indexer adds or overwrites, where Add would throw on a key already there.
    /// </summary>
    public static void SetOrAdd<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    /// <summary>
    /// The search sees public fields only and is case-sensitive, so "egg" does not find Egg.
    /// </summary>
    private static FieldInfo Field(object obj, string name) =>
        obj.GetType().GetField(name) ?? throw new MissingFieldException(obj.GetType().Name, name);

    private static PropertyInfo Property(object obj, string name) =>
        obj.GetType().GetProperty(name) ?? throw new MissingMemberException(obj.GetType().Name, name);
}
