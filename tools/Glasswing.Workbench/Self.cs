using System.Diagnostics;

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
