using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plivantis.Engine;

/// <summary>A mistake in a content file.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"{file}: {problem}", cause)
{
    public string File => file;

    public string Problem => problem;
}

/// <summary>The game's read-only files. Safe on any thread, and shared between runs.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>Camel-case JSON in which an unknown, missing, doubled or null field is an error.</summary>
    public static readonly JsonSerializerOptions StrictJson = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    readonly ConcurrentDictionary<(Type, string), object> cache = [];
    readonly ConcurrentDictionary<(Type, string), object> sceneCache = [];

    /// <summary>The folder beside the program.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>The folder of the current run, or the shipped one on a thread without a run.</summary>
    public static ContentFolder Current => Run.CurrentOrNull?.Content ?? Shipped;

    public string Root => root;

    public bool Has(string file) => File.Exists(Path.Combine(root, file));

    /// <summary>The names, without their ending, of the files in a folder.</summary>
    public IEnumerable<string> Names(string folder, string ending) => Directory.Exists(Path.Combine(root, folder))
        ? Directory.GetFiles(Path.Combine(root, folder), "*" + ending)
            .Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal)
        : [];

    public string ReadText(string file) => Read(file, File.ReadAllText);

    public byte[] ReadBytes(string file) => Read(file, File.ReadAllBytes);

    public T ReadJson<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(file), StrictJson)
                ?? throw new ContentException(file, "holds nothing");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }

    /// <summary>The SVG at a path without its ending, such as <c>ui/home</c>.</summary>
    public Sprite Sprite(string path) => Cached(path, () => SvgFile.Read(this, path + ".svg"));

    /// <summary>Loads something immutable once for the whole process. A failure is not remembered.</summary>
    public T Cached<T>(string key, Func<T> load) where T : class =>
        (T)cache.GetOrAdd((typeof(T), key), static (_, load) => load(), load);

    /// <summary>
    /// Loads something immutable that the scenes share while one is open, such as the drawings of a page. It is
    /// forgotten when a scene is left, so that a long evening does not keep every page it has shown.
    /// </summary>
    public T CachedInScene<T>(string key, Func<T> load) where T : class =>
        (T)sceneCache.GetOrAdd((typeof(T), key), static (_, load) => load(), load);

    /// <summary>Lets go of what <see cref="CachedInScene"/> holds; whatever still uses it keeps it.</summary>
    public void ReleaseSceneArt() => sceneCache.Clear();

    T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(Path.Combine(root, file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, Has(file) ? "cannot be read" : "is missing", error);
        }
    }
}
