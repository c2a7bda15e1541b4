using System.Reflection;

namespace Glasswing.Engine;

/// <summary>A named recipe for a tree of objects.</summary>
public sealed record Template(string Name, Func<SceneObject> Build)
{
    /// <summary>The templates that an assembly marks with <see cref="PrefabAttribute"/>.</summary>
    public static IEnumerable<Template> FindAll(Assembly assembly) =>
        from type in assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where method.IsDefined(typeof(PrefabAttribute))
        select new Template(method.Name, method.CreateDelegate<Func<SceneObject>>());

    /// <summary>Adds a copy to the scene, under the template's name.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        SceneObject copy = Build().Named(Name);
        copy.SetParent(parent);
        return parent == null ? Scene.Add(copy) : copy;
    }

    /// <summary>Adds a copy that already stands at <paramref name="position"/> when its scripts first run.</summary>
    public SceneObject Instantiate(Vector2 position)
    {
        SceneObject copy = Build().Named(Name);
        copy.Transform.Position = position;
        return Scene.Add(copy);
    }
}
