using System.Text.Json;

namespace Glasswing.Publisher;

/// <summary>One JSON file of the local stand-in, looked after as carefully as the profile.</summary>
internal sealed class LocalStore<T>(LocalHost host, string name) where T : class, new()
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, RespectNullableAnnotations = true };

    private string FilePath => Path.Combine(host.DataFolder(), "Publisher", name + ".json");

    public T Read()
    {
        if (!File.Exists(FilePath))
            return new T();
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(FilePath), Format) ?? new T();
        }
        catch (JsonException)
        {
            host.Log($"An unreadable file is kept as {SafeFile.SetAside(FilePath)}");
            return new T();
        }
    }

    public void Write(T content) => SafeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(content, Format));
}
