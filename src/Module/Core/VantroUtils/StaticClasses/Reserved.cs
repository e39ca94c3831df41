namespace Vantro.Module.Core.VantroUtils.StaticClasses;

/// <summary>Authoring aids, which do nothing in the running module.</summary>
public static class EditorExtensions
{
    public static void Save(this EngineObject target) { }

    public static void Select(this SceneObject target) { }
}

/// <summary>The library's place for path operations.</summary>
public sealed class PathHelper;

/// <summary>The library's place for operations on UI rectangles.</summary>
public sealed class UiRectExtensions;

/// <summary>The library's place for operations on templates.</summary>
public static class TemplateHelper;

/// <summary>The library's place for operations on script components.</summary>
public static class ScriptBehaviourExtensions;

/// <summary>The library's place for damage operations.</summary>
public static class DamageExtensions;

/// <summary>The library's place for operations on any type.</summary>
public static class GenericExtensions;
