using System.Globalization;
using System.Reflection;
using SheetRow = System.Collections.Generic.Dictionary<string, string>;

namespace Plivantis.Game.Core;

// From rows to objects, by the names of their public fields.
public static partial class CSVOnlineReader
{
    const string ExtraColumn = "extend_data";

    public static T Create<T>(SheetRow row) where T : class, new() => Populate(new T(), row);

    /// <summary>
    /// Fills each field that the row has a cell for. A cell that does not fit is logged and passed over.
    /// </summary>
    public static T Populate<T>(T obj, SheetRow row) where T : class
    {
        Log.Info(obj.GetType().Name);
        foreach (var field in obj.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            try
            {
                if (row.TryGetValue(field.Name, out string? cell)) field.SetValue(obj, Parsed(cell, field.FieldType));
            }
            catch (Exception error) when (error is TargetInvocationException or ArgumentException)
            {
                Log.Error($"{field.Name}: {error.GetBaseException().Message}");
            }
        }

        if (row.GetValueOrDefault(ExtraColumn) is { Length: > 0 } extra) Log.Info(extra);
        return obj;
    }

    /// <summary>Leaves the object alone; <see cref="Populate"/> is what fills one.</summary>
    public static void ApplyRowToObject(object obj, SheetRow row) { }

    public static void SetFieldValue(object obj, string fieldName, object? value) =>
        obj.GetType().GetField(fieldName)?.SetValue(obj, value);

    public static object? GetFieldValue(object obj, string fieldName) =>
        obj.GetType().GetField(fieldName)?.GetValue(obj);

    public static void SetPropertyValue(object obj, string propName, object? value) =>
        obj.GetType().GetProperty(propName)?.SetValue(obj, value);

    public static object? GetPropertyValue(object obj, string propName) =>
        obj.GetType().GetProperty(propName)?.GetValue(obj);

    /// <summary>A sheet means the same in every country, so the thread's culture has no say.</summary>
    static object? Parsed(string cell, Type type)
    {
        if (type.GetMethod("Parse", [typeof(string), typeof(IFormatProvider)]) is { IsStatic: true } withCulture)
            return withCulture.Invoke(null, [cell, CultureInfo.InvariantCulture]);

        return type.GetMethod("Parse", [typeof(string)]) is { IsStatic: true } parse
            ? parse.Invoke(null, [cell]) : cell;
    }
}
