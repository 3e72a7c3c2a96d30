/*
 * Reads the settings in two passes over one parsed document. Check first walks the JSON beside the
 * properties of the settings types and throws a FormatException that names the faulty setting;
 * only then does the serializer build the result. Read turns these errors, and those of the file
 * itself, into a StartupException. Both passes use the same strict options, so they agree on names
 * and types.
 */
using System.Text.Json;
using Plivantis.Providers;

namespace Plivantis.Desktop;

/// <summary>The optional <c>settings.json</c>. A slip in it stops the start, and is never ignored.</summary>
static class SettingsFile
{
    /// <exception cref="StartupException">The file cannot be read, or has a mistake.</exception>
    public static Settings Read(string dataFolder)
    {
        string file = Path.Combine(dataFolder, "settings.json");
        // Path.Exists is also true for a folder of this name, which then fails to be read instead
        // of passing for a missing file.
        if (!Path.Exists(file)) return new Settings();

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            Check(document.RootElement, typeof(Settings), name: "");
            // Never null here: Check has already refused a file that holds only null.
            return document.Deserialize<Settings>(ContentFolder.StrictJson)!;
        }
        catch (JsonException error) when (error.Path is null)
        {
            // A syntax error has no path, and its line number counts from zero.
            throw new StartupException($"{file}: line {error.LineNumber + 1} is not valid JSON.", error);
        }
        catch (Exception error)
            when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file}: {error.Message}", error);
        }
    }

    /// <summary>Finds what the serializer would refuse, to say it in a player's words.</summary>
    static void Check(JsonElement value, Type type, string name)
    {
        // A number, a text or a list has no properties here, so an empty list marks a value to be
        // tested whole.
        var fields = ContentFolder.StrictJson.GetTypeInfo(type).Properties
            .Where(field => field.Set is not null).ToList();
        // An object type given something else, such as 5, also ends here, and is told that it must
        // be an object.
        if (fields.Count == 0 || value.ValueKind != JsonValueKind.Object)
        {
            if (Fits(value, type)) return;
            throw new FormatException($"{(name == "" ? "the file" : $"\"{name}\"")} must be {Describe(type)}.");
        }

        foreach (var member in value.EnumerateObject())
        {
            string fullName = name == "" ? member.Name : $"{name}.{member.Name}";
            var field = fields.Find(candidate => candidate.Name == member.Name)
                ?? throw new FormatException($"there is no setting \"{fullName}\".");
            // Null passes only where the property allows it; elsewhere Check refuses it by name.
            // Nullable types are unwrapped so that Describe sees the type inside.
            if (member.Value.ValueKind != JsonValueKind.Null || !field.IsSetNullable)
                Check(member.Value, Nullable.GetUnderlyingType(field.PropertyType) ?? field.PropertyType, fullName);
        }
    }

    static bool Fits(JsonElement value, Type type)
    {
        try
        {
            // A null result does not fit, nor does an enum value without a named member.
            return value.Deserialize(type, ContentFolder.StrictJson) is { } read
                && (!type.IsEnum || Enum.IsDefined(type, read));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Enums must come first, because GetTypeCode gives the code of their underlying type and would
    /// call them whole numbers.
    /// </summary>
    static string Describe(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum =>
            "one of " + string.Join(", ", Enum.GetNames(type).Select(JsonNamingPolicy.CamelCase.ConvertName)),
        TypeCode.Boolean => "true or false",
        TypeCode.String => "a text in quotes",
        TypeCode.Int32 or TypeCode.Int64 => "a whole number",
        TypeCode.Single or TypeCode.Double => "a number",
        _ => type.IsArray ? "a list" : "an object",
    };
}
