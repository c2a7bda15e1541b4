using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glasswing.Workbench;

/// <summary>This program, started again for a section or a writer that must have a process of its own.</summary>
internal static class Self
{
    public static ProcessStartInfo With(params string[] arguments)
    {
        // On the .NET runtime the program is its host, which is given our assembly; compiled to machine code, it is us.
        string program = Environment.ProcessPath!;
        string assembly = Path.Combine(AppContext.BaseDirectory, typeof(Self).Assembly.GetName().Name + ".dll");
        return Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? new ProcessStartInfo(program, [assembly, .. arguments])
            : new ProcessStartInfo(program, arguments);
    }
}

/// <summary>What the tools print as JSON, written without reflection.</summary>
[JsonSerializable(typeof(SoakReport))]
[JsonSerializable(typeof(GameStatus))]
internal sealed partial class WorkbenchJson : JsonSerializerContext
{
    public static JsonSerializerOptions Web => field ??= new(JsonSerializerDefaults.Web) { TypeInfoResolver = Default };
}
