namespace Vantro.Engine.Events;

/// <summary>
/// A list of listeners, called in the order added. A raise works on the list as it stood when the raise began.
/// Bindings are the authored listeners: they run first, survive <see cref="Clear"/>, and are copied and packed with their owner.
/// </summary>
public abstract class SignalBase
{
    private protected SignalBase() { }

    public abstract int ListenerCount { get; }

    internal Binding[] Bindings { get; set; } = [];

    /// <summary>Removes the listeners that code added.</summary>
    public abstract void Clear();

    /// <summary>Authors a call of a component's operation.</summary>
    public void Bind(Action operation) => Bindings = [.. Bindings, Binding.Of(operation, [])];

    /// <summary>Authors a call of a component's operation with a fixed argument.</summary>
    public void Bind<TArgument>(Action<TArgument> operation, TArgument argument) =>
        Bindings = [.. Bindings, Binding.Of(operation, [argument])];

    private protected void RunBindings()
    {
        foreach (var binding in Bindings) binding.Run();
    }
}

/// <summary>The listener list for one shape of listener.</summary>
public abstract class SignalBase<TListener> : SignalBase where TListener : Delegate
{
    // Replaced and never changed in place, which is what keeps a running raise undisturbed.
    private protected TListener[] Listeners { get; private set; } = [];

    public override int ListenerCount => Listeners.Length;

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    /// <summary>Removes every registration of the same target and operation.</summary>
    public void Remove(TListener listener) => Listeners = Array.FindAll(Listeners, other => !other.Equals(listener));

    public override void Clear() => Listeners = [];
}
