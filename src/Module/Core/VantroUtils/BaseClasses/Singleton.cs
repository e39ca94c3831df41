namespace Vantro.Module.Core.VantroUtils.BaseClasses;

/// <summary>A plain object of which a run has one.</summary>
public abstract class Singleton;

/// <summary>A plain singleton, created on first use.</summary>
public abstract class Singleton<T> : Singleton where T : class, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();
}

/// <summary>Marks a field that an authoring tool shows as a button; it has no effect in the running module.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorButtonAttribute : Attribute;
