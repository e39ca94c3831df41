using System.Reflection;

namespace Vantro.Engine.Events;

/// <summary>Marks an operation that a signal may be bound to, and so one that a bundle may name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BindableAttribute : Attribute;

/// <summary>An authored listener. Without fixed <paramref name="Arguments"/> it is handed the signal's value.</summary>
internal sealed record Binding(EngineObject Target, MethodInfo Operation, object?[]? Arguments)
{
    public static Binding Of(Delegate operation, object?[]? arguments) =>
        operation.Target is EngineObject target && IsBindable(operation.Method)
            ? new Binding(target, operation.Method, arguments)
            : throw new ArgumentException($"{operation.Method.Name} is not a [Bindable] operation of a component.", nameof(operation));

    public static bool IsBindable(MethodInfo method) => method.IsDefined(typeof(BindableAttribute), inherit: true);

    public void Run() => Call(Arguments);

    public void Run<T>(T value) => Call(Arguments ?? [value]);

    private void Call(object?[]? arguments)
    {
        if (Target.IsLive()) Operation.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
