using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Glasswing.Publisher;

/// <summary>One JSON file of the local stand-in, looked after as carefully as the profile.</summary>
internal sealed class LocalStore<T>(LocalHost host, string name) where T : class, new()
{
    private static readonly JsonTypeInfo<T> Format = (JsonTypeInfo<T>)new JsonSerializerOptions
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = LocalJson.Default,
    }.GetTypeInfo(typeof(T));

    private readonly Lock writing = new();
    private long started;
    private long written;

    private string FilePath => Path.Combine(host.DataFolder(), "Publisher", name + ".json");

    public T Read()
    {
        if (!File.Exists(FilePath))
            return new T();
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(FilePath), Format) ?? new T();
        }
        catch (JsonException)
        {
            host.Log($"An unreadable file is kept as {SafeFile.SetAside(FilePath)}");
            return new T();
        }
    }

    public void Write(T content) => SafeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(content, Format));

    /// <summary>
    /// Writes on a thread of its own, since flushing to disk would cost a fight its frame. The content must not change
    /// afterwards. Of several writes the newest stays, and the process does not end before it is down.
    /// </summary>
    public void WriteBehind(T content)
    {
        (string path, long number) = (FilePath, Interlocked.Increment(ref started));
        LocalWriters.Start(() =>
        {
            lock (writing)
            {
                if (number < written)
                    return;
                written = number;
                try
                {
                    SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(content, Format));
                }
                catch (Exception error) when (SafeFile.IsDiskTrouble(error))
                {
                    host.Log($"Cannot write {path}: {error.Message}");
                }
            }
        });
    }
}
