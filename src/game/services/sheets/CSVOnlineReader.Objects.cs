using System.ComponentModel;

namespace Tozzle;

// Filling objects from rows.
public static partial class CSVOnlineReader
{
    public static T Create<T>(IReadOnlyDictionary<string, string> row)
        where T : class, new()
    {
        var created = new T();
        Populate(created, row);
        return created;
    }

    /// <summary>Fills each public field from the cell of the same name, parsed as the field's type.</summary>
    public static void Populate(object obj, IReadOnlyDictionary<string, string> row)
    {
        foreach (var field in obj.GetType().GetFields())
            if (row.TryGetValue(field.Name, out var cell))
                field.SetValue(
                    obj,
                    TypeDescriptor.GetConverter(field.FieldType).ConvertFromInvariantString(cell)
                );
        if (row.GetValueOrDefault("extend_data") is { Length: > 0 } extra)
            Log.Info(extra);
    }
}
