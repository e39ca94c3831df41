namespace Vantro.Engine.Events;

/// <summary>An event without arguments.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        var listeners = Listeners;
        RunBindings();
        foreach (var listener in listeners) listener();
    }
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    /// <summary>Authors a call of a component's operation that receives the event's argument.</summary>
    public void Bind(Action<T> operation) => Bindings = [.. Bindings, Binding.Of(operation, null)];

    public void Raise(T value)
    {
        var listeners = Listeners;
        foreach (var binding in Bindings) binding.Run(value);
        foreach (var listener in listeners) listener(value);
    }
}

/// <summary>An event with two arguments.</summary>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        var listeners = Listeners;
        RunBindings();
        foreach (var listener in listeners) listener(first, second);
    }
}

/// <summary>An event with three arguments.</summary>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        var listeners = Listeners;
        RunBindings();
        foreach (var listener in listeners) listener(first, second, third);
    }
}

/// <summary>An event with four arguments.</summary>
public sealed class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 first, T2 second, T3 third, T4 fourth)
    {
        var listeners = Listeners;
        RunBindings();
        foreach (var listener in listeners) listener(first, second, third, fourth);
    }
}
