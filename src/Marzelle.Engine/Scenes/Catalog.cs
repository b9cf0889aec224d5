using System.Reflection;

namespace Marzelle.Engine;

/// <summary>
/// Marks a <c>static void Build()</c> as the builder of a scene. A builder that only the catalog calls is internal rather than
/// private, as the build would take it for unused code; so is a template's.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Marks a <c>static Node Build(Node? parent)</c> as the builder of the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>The builders of scenes and object templates.</summary>
public sealed class Catalog
{
    public Dictionary<string, Action> Scenes { get; } = [];
    public Dictionary<string, Func<Node?, Node>> Templates { get; } = [];

    public static Catalog Of(Assembly assembly)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var catalog = new Catalog();
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(statics)))
        {
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                catalog.Scenes.Add(scene.Name, method.CreateDelegate<Action>());
            if (method.GetCustomAttribute<TemplateAttribute>() is { } template)
                catalog.Templates.Add(template.Path, method.CreateDelegate<Func<Node?, Node>>());
        }
        return catalog;
    }

    internal void BuildScene(string name) =>
        (Scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\"."))();

    internal Node Instantiate(string path, Node? parent) =>
        (Templates.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\"."))(parent);
}
