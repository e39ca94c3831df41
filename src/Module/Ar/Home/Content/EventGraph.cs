namespace AR_Home.Scripts;

/// <summary>The smallest visual script: it runs the actions that the scene has bound to it when its named event is sent to its object.</summary>
public sealed class EventGraph : Component
{
    [Authored] public string EventName { get; init; } = "";
    [Authored] public Signal Actions { get; } = new();

    public static void Send(SceneObject target, string eventName)
    {
        foreach (var component in target.Components.ToArray())
        {
            if (component is EventGraph graph && graph.EventName == eventName) graph.Actions.Raise();
        }
    }
}
