using System.Reflection;
using SkiaSharp;

namespace Glasswing.Workbench;

/// <summary>A scripted scene.</summary>
internal sealed record Shot(string Name, Action<Stage> Script)
{
    public static IEnumerable<Shot> FindAll() =>
        from type in Discover.Types
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where method.IsDefined(typeof(ShotAttribute))
        select new Shot(method.Name, method.CreateDelegate<Action<Stage>>());

    /// <summary>Writes the pictures that the script takes, or one of its end if it takes none. False after any script error.</summary>
    public bool TryPlay(string folder, WindowSize size)
    {
        bool pictured = false;
        Screen.Resize(size.Width, size.Height);
        using var stage = new Stage(Save);
        Log.Guard(() => Script(stage));
        if (!pictured)
            stage.Picture();
        return !stage.HasFailed;

        void Save(string caption)
        {
            pictured = true;
            using SKBitmap picture = Offscreen.Photograph();
            Png.Save(picture, Path.Combine(folder, caption == "" ? $"{Name}.png" : $"{Name}-{caption}.png"));
        }
    }
}
